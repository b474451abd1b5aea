// The six ways to draw a weapon: what each one costs and which grade roll it uses.
namespace Blockfire.Game.Career.Shop;

public enum DrawKind
{
    /// <summary>Paid with gold; normal grades.</summary>
    Gold,
    /// <summary>Paid with gems; premium grades.</summary>
    Gem,
    /// <summary>Uses one normal draw ticket.</summary>
    Ticket,
    /// <summary>Uses one premium draw ticket; premium grades.</summary>
    PremiumTicket,
    /// <summary>The shop's free draw; always a weapon of the first class.</summary>
    Free,
    /// <summary>Earned by a watched video.</summary>
    Video,
}

public static class DrawKinds
{
    public static bool IsPremium(this DrawKind kind) => kind is DrawKind.Gem or DrawKind.PremiumTicket;

    public static bool IsTicket(this DrawKind kind) => kind is DrawKind.Ticket or DrawKind.PremiumTicket;

    /// <summary>Held back by the click guard while a result is on screen; the gold and video draws are not.</summary>
    public static bool IsGated(this DrawKind kind) => kind is not (DrawKind.Gold or DrawKind.Video);
}
