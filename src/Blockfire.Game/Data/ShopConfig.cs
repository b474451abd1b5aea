// The `shop` section of content/config.json: draw prices and odds, the timed rewards, the gem exchange.
using Blockfire.Engine.Storage;

namespace Blockfire.Game.Data;

/// <summary>
/// Every number of the shop and the weapon draw. Each field must be written: a section that leaves
/// one out is named with the field, so a price is never silently zero.
/// </summary>
public sealed record ShopConfig
{
    /// <summary>Gold paid for a normal draw.</summary>
    public required int PriceNormal { get; init; }
    /// <summary>Gems paid for a premium draw.</summary>
    public required int PricePremium { get; init; }
    /// <summary>Chances in percent of grades 1, 2, 3 in a normal draw; they add up to 100.</summary>
    public required int[] NormalOdds { get; init; }
    /// <summary>Chances in percent of grades 3, 4, 5 in a premium draw; they add up to 100.</summary>
    public required int[] PremiumOdds { get; init; }
    /// <summary>The grade a player's first normal and first premium draw are sure to give.</summary>
    public required int FirstNormalGrade { get; init; }
    public required int FirstPremiumGrade { get; init; }
    /// <summary>Seconds a draw's result stays on screen before it closes by itself.</summary>
    public required float RevealSeconds { get; init; }
    /// <summary>Seconds each rewarded video waits after paying, and the free draw after it is taken.</summary>
    public required float VideoWait { get; init; }
    public required float FreeDrawWait { get; init; }
    /// <summary>Gems the gem video pays.</summary>
    public required int VideoGems { get; init; }
    /// <summary>The random video rewards: lowest and highest amount, both paid out.</summary>
    public required int[] RandomGems { get; init; }
    public required int[] RandomGold { get; init; }
    /// <summary>The gem-to-gold offers, cheapest first.</summary>
    public required ShopExchange[] Exchange { get; init; }

    /// <summary>Rejects numbers the shop cannot use: odds that are not three chances adding up to 100, a reversed range, a negative price.</summary>
    public void Check(string file)
    {
        CheckOdds(file, "shop.normalOdds", NormalOdds);
        CheckOdds(file, "shop.premiumOdds", PremiumOdds);
        CheckRange(file, "shop.randomGems", RandomGems);
        CheckRange(file, "shop.randomGold", RandomGold);
        if (PriceNormal < 0) throw new ContentException(file, "field \"shop.priceNormal\" is below 0");
        if (PricePremium < 0) throw new ContentException(file, "field \"shop.pricePremium\" is below 0");
        if (Exchange.Length == 0) throw new ContentException(file, "field \"shop.exchange\" has no offer");
    }

    private static void CheckOdds(string file, string field, int[] odds)
    {
        if (odds.Length != 3 || odds.Any(o => o < 0) || odds.Sum() != 100)
            throw new ContentException(file, $"field \"{field}\" must be three chances that add up to 100");
    }

    private static void CheckRange(string file, string field, int[] range)
    {
        if (range.Length != 2 || range[0] > range[1])
            throw new ContentException(file, $"field \"{field}\" must be a lowest and a highest amount");
    }

    /// <summary>The numbers the game shipped with, used when content/config.json has no shop section.</summary>
    public static ShopConfig Defaults { get; } = new()
    {
        PriceNormal = 1000,
        PricePremium = 100,
        NormalOdds = [40, 50, 10],
        PremiumOdds = [40, 50, 10],
        FirstNormalGrade = 3,
        FirstPremiumGrade = 4,
        RevealSeconds = 20,
        VideoWait = 600,
        FreeDrawWait = 900,
        VideoGems = 15,
        RandomGems = [10, 24],
        RandomGold = [1000, 1499],
        Exchange = [new() { Gems = 20, Gold = 500 }, new() { Gems = 100, Gold = 2500 }, new() { Gems = 1000, Gold = 25000 }, new() { Gems = 5000, Gold = 125000 }],
    };
}

/// <summary>One gem-to-gold offer.</summary>
public sealed record ShopExchange
{
    public required int Gems { get; init; }
    public required int Gold { get; init; }
}
