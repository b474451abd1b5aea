// A label showing the build's version, optionally with the platform tag.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Presentation;

/// <summary>When the scene starts: "v 1.0.0", or with <see cref="Bool_With_Model"/> "v 1.0.0 (AOS)".</summary>
public sealed class Label_Version : Behaviour
{
    public UiLabel? Label_This_Version;
    public bool Bool_With_Model;

    protected override void Start()
    {
        if (Label_This_Version is null) return;
        var version = Global_GameData.instance?.Version ?? BuildVersion.Current;
        Label_This_Version.Text = Bool_With_Model
            ? $"v {version} ({Global_GameData.instance?.String_AOS_IOS ?? ""})"
            : $"v {version}";
    }
}
