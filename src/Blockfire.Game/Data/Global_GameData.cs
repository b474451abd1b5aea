// The start-up facts of a run: the build's version, the install's user id and the lobby's addresses.
using Blockfire.Engine.Core;
using Blockfire.Game.Services;

namespace Blockfire.Game.Data;

/// <summary>On creation writes "VERSION", makes "USERID" once and clears "REPEAT_NUM".</summary>
public sealed class Global_GameData : Behaviour
{
    [RuntimeStatic] public static Global_GameData? instance;

    /// <summary>The build's version, stored under "VERSION" for the version labels.</summary>
    public string Version = "";
    /// <summary>The maker's video channel, opened from the lobby.</summary>
    public string URL_YOUTUBE = "";
    /// <summary>The game's store page, opened by the lobby's review prompt.</summary>
    public string URL_REVIEW = "";
    private string UserID = "";
    /// <summary>The platform tag shown after the version.</summary>
    public string String_AOS_IOS = "";

    /// <summary>The install's user id as stored under "USERID".</summary>
    public string User_ID => UserID;

    protected override void Awake()
    {
        instance = this;
        var prefs = Runtime.Prefs;
        prefs.SetString(StoreKeys.VERSION, Version);
        UserID = prefs.GetString(StoreKeys.USERID);
        if (UserID.Length == 0)
        {
            UserID = GetTolvane12UUID();
            prefs.SetString(StoreKeys.USERID, UserID);
        }
        prefs.SetInt(StoreKeys.REPEAT_NUM, 0);
        String_AOS_IOS = "AOS";
    }

    /// <summary>Advertising may always be requested from the lobby.</summary>
    public bool Bool_Check_Lobby_Ads_Request() => true;

    /// <summary>The last 12 characters of the device identifier, in upper case.</summary>
    public string GetTolvane12UUID() => DeviceUserId.Of(GameServices.Device.DeviceUniqueIdentifier);
}
