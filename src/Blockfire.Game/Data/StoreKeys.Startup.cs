// Stored keys of the start-up chain, the consent screens and the notices.
namespace Blockfire.Game.Data;

public static partial class StoreKeys
{
    /// <summary>1 once the consent flow has been completed; the logo then goes straight to the notices.</summary>
    public const string GDPR_COUNTY_AGREE = "GDPR_COUNTY_AGREE";
    /// <summary>1 once both Korean terms boxes have been ticked.</summary>
    public const string GDPR_AGREE_KOREA = "GDPR_AGREE_KOREA";
    /// <summary>1 once the data-protection screen has been shown; nothing reads it.</summary>
    public const string GDPR_COUNTY = "GDPR_COUNTY";
    /// <summary>1 once the language-only consent screen has been accepted.</summary>
    public const string GDPR = "GDPR";
    /// <summary>Set to 0 at every start; nothing reads it.</summary>
    public const string FIRSTCAM = "FIRSTCAM";
    /// <summary>Set to 0 at every start; nothing reads it.</summary>
    public const string ORVIAADS = "ORVIAADS";
    /// <summary>The notice text shown at start-up and in the lobby; empty when there is none.</summary>
    public const string NOTICE1 = "NOTICE1";
}
