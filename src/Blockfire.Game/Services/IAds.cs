// The full-screen advertisement a battle prepares when it starts and shows before it is left.
namespace Blockfire.Game.Services;

public interface IAds
{
    /// <summary>Starts loading a full-screen advertisement.</summary>
    void Request_FullAds();

    /// <summary>Shows the loaded full-screen advertisement, when one is available.</summary>
    void View_Ads();
}
