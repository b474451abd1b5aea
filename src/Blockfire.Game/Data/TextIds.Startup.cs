// Display texts of the consent screens, the quit prompt and the notices.
namespace Blockfire.Game.Data;

public static partial class TextIds
{
    // Words and buttons of the consent screens.
    /// <summary>"Terms of Service", the Korean terms screen's title.</summary>
    public const int TermsTitle = 750;
    /// <summary>"Privacy Policy", the button that opens the policy page.</summary>
    public const int PrivacyPolicy = 751;
    /// <summary>"Agree".</summary>
    public const int Agree = 752;
    /// <summary>"I agree to the terms of service", the first tick box.</summary>
    public const int TermsTick = 753;
    /// <summary>"More Games".</summary>
    public const int MoreGames = 755;
    /// <summary>"Quit", which opens the quit prompt.</summary>
    public const int Quit = 756;
    /// <summary>"Continue".</summary>
    public const int Continue = 757;
    /// <summary>"Yes".</summary>
    public const int Yes = 5;
    /// <summary>"No".</summary>
    public const int No = 6;

    // The terms: local play only.
    /// <summary>The first line of the terms; the others follow it.</summary>
    public const int TermsLine1 = 2000;
    /// <summary>How many lines the terms have.</summary>
    public const int TermsLines = 4;
    /// <summary>"I understand that my progress is kept only on this machine", the second tick box.</summary>
    public const int StorageTick = 2004;
    /// <summary>"Tick both boxes to go on."</summary>
    public const int TicksHint = 2005;

    // The data-protection screen.
    /// <summary>"Data protection".</summary>
    public const int DataProtectionTitle = 2010;
    /// <summary>The first line of the data-protection text; the others follow it.</summary>
    public const int DataProtectionLine1 = 2011;
    /// <summary>How many lines the data-protection text has.</summary>
    public const int DataProtectionLines = 5;

    /// <summary>"Do you want to quit the game?"</summary>
    public const int QuitQuestion = 2020;
    /// <summary>"Thank you! Enjoy the game."</summary>
    public const int Thanks = 2021;

    // The notices.
    /// <summary>"Notices".</summary>
    public const int NoticesTitle = 2030;
    /// <summary>"Welcome to Blockfire!", shown when there is no stored notice.</summary>
    public const int Welcome = 2031;
    /// <summary>"Press any key to go on".</summary>
    public const int AnyKeyHint = 2032;
}
