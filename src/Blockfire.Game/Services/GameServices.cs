// The platform services the game uses, one set per runtime; tests put their own in.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Services;

public static class GameServices
{
    [RuntimeStatic] private static IDeviceFacts? device;
    [RuntimeStatic] private static ICloudSave? cloud;
    [RuntimeStatic] private static IAds? ads;
    [RuntimeStatic] private static ILeaderboards? leaderboards;
    [RuntimeStatic] private static IAchievements? achievements;
    [RuntimeStatic] private static IAddressOpener? addresses;

    /// <summary>The machine's facts; the desktop ones unless a test set others.</summary>
    public static IDeviceFacts Device
    {
        get => device ??= new DesktopDeviceFacts();
        set => device = value;
    }

    /// <summary>The cloud saved-game slot; signed out until game services exist.</summary>
    public static ICloudSave Cloud
    {
        get => cloud ??= new SignedOutCloudSave();
        set => cloud = value;
    }

    /// <summary>The sponsor breaks of this machine's own providers unless a test set a service.</summary>
    public static IAds Ads
    {
        get => ads ??= new FullAD_InGame_JOV(Runtime.Current, Data.GameConfig.Current.Ads);
        set => ads = value;
    }

    /// <summary>The leaderboard view; none on this machine unless a test set a service.</summary>
    public static ILeaderboards Leaderboards
    {
        get => leaderboards ??= new LocalLeaderboards();
        set => leaderboards = value;
    }

    /// <summary>The achievements, kept on this machine unless a test set a service.</summary>
    public static IAchievements Achievements
    {
        get => achievements ??= new LocalAchievements();
        set => achievements = value;
    }

    /// <summary>Opens web addresses in the desktop's browser unless a test set another opener.</summary>
    public static IAddressOpener Addresses
    {
        get => addresses ??= new DesktopAddressOpener();
        set => addresses = value;
    }
}
