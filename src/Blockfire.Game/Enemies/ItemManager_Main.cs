// The battle scene's shared effect templates: kick slash, dust, jet blast, flags, arrival and leaving.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Game.Enemies;

/// <summary>One per battle scene; every template is set by the scene and may be missing.</summary>
public sealed class ItemManager_Main : Behaviour
{
    [RuntimeStatic] public static ItemManager_Main? instance;

    /// <summary>The player's skins, for the skin set-up.</summary>
    public Material?[] PlayerSkin = [];
    public Template? FX_KICK_SLASH;
    public Template? FX_DASH_DUST;
    public Template? FX_JUMP_DUST;
    public Template? FX_JUMP_EXP;
    public Template? FX_DEATH_DUST;
    public Template? FX_GET_FLAG;
    public Template? FX_RUN_AWAY;
    public Template? FX_RUN_IN;

    protected override void Start() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The arrival effect when start is true, else the leaving one, at a pose.</summary>
    public void Make_Fx_Run_In_Away(bool start, Vector3 position, Quaternion rotation)
    {
        var template = start ? FX_RUN_IN : FX_RUN_AWAY;
        if (template is not null) GameObject.Instantiate(template, position, rotation);
    }
}
