// The account of a machine without game services: never signed in, so nothing is sent or read; a sign-in says so on screen.
using Blockfire.Engine.Core;
using Blockfire.Game.Data;

namespace Blockfire.Game.Services;

public sealed class SignedOutCloudSave : ICloudSave
{
    /// <summary>The banner that says game services are missing, and how long it shows.</summary>
    public const string NoticeKey = "game-services";
    public const float NoticeSeconds = 4f;

    public bool IsSignedIn => false;
    public bool IsSlotOpen => false;

    public void SignIn()
    {
        var runtime = Runtime.Current;
        runtime.Log.Write("game services: not available on this machine; sign-in not started");
        var text = DataTableManager.Instance is { Loaded: true } tables ? tables.GetLanguageData(TextIds.Lobby.NoGameServices) : "";
        if (text.Length > 0) runtime.Notices.Show(NoticeKey, text, NoticeSeconds);
    }

    public void OpenSlot() { }
    public void Write(byte[] data) { }
    public void Read() { }
}
