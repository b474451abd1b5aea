// A development aid: a scene that forces one of four languages, so its labels can be looked at in it.
using Blockfire.Engine.Core;
using Blockfire.Game.Data;

namespace Blockfire.Game.Presentation;

public enum TestMode_Language
{
    English,
    Korean,
    Janpan,
    Chianese,
}

/// <summary>When created with <see cref="TestMode"/> on, stores its language before the scene's labels read it.</summary>
public sealed class Language_Test : Behaviour
{
    public bool TestMode;
    public TestMode_Language Language_;

    protected override void Awake()
    {
        if (TestMode) Runtime.Prefs.SetInt(StoreKeys.Language, (int)Language_);
    }
}
