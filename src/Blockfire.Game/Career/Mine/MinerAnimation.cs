// The miner in the mine scene: swings the pick while the mine works, striking the rock at every swing.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Career.Mine;

public sealed class MinerAnimation : Behaviour
{
    public const string Start_Mine = "Start_Mine";
    public const string End_Mine = "End_Mine";

    // Seconds the pick is raised, then down, in one swing.
    private const float RaisedSeconds = 0.45f;
    private const float DownSeconds = 0.25f;

    public UiSprite? Body;
    public string RestSprite = "";
    public string RaisedSprite = "";
    public string StrikeSprite = "";
    /// <summary>The pick, told each time it lands on the rock.</summary>
    public Mine_Axe? Axe;

    /// <summary>True between "Start_Mine" and "End_Mine".</summary>
    public bool Working { get; private set; }

    private float phase;

    /// <summary>"Start_Mine" sets the miner to work, "End_Mine" lets it rest.</summary>
    public void SetTrigger(string name)
    {
        if (name == Start_Mine) Working = true;
        else if (name == End_Mine) Working = false;
        else Runtime.Log.Write($"MinerAnimation: no trigger \"{name}\"");
        phase = 0;
    }

    protected override void Update()
    {
        if (Body is null) return;
        if (!Working)
        {
            Body.SpriteName = RestSprite;
            return;
        }
        var wasRaised = phase < RaisedSeconds;
        phase = (phase + Time.DeltaTime) % (RaisedSeconds + DownSeconds);
        var raised = phase < RaisedSeconds;
        Body.SpriteName = raised ? RaisedSprite : StrikeSprite;
        if (wasRaised && !raised) Axe?.Strike();
    }
}
