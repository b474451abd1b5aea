// The player level from accumulated experience.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Data;

/// <summary>Reaching level L takes 100 x L x L - 100 experience in total; the level stops at 30.</summary>
public sealed class LV_Manager : Behaviour
{
    [RuntimeStatic] public static LV_Manager? instance;

    public const int MaxLevel = 30;

    protected override void Awake() => instance = this;

    /// <summary>min(30, trunc(sqrt((E + 100) x 0.01))) in single precision.</summary>
    public int lv_Cal(double experience) => Math.Min(MaxLevel, (int)MathF.Sqrt(((float)experience + 100f) * 0.01f));

    /// <summary>The experience span of a level: L x 200 + 100.</summary>
    public double now_max_exp_cal(int level) => level * 200 + 100;

    /// <summary>The experience gained inside a level: E - (L x L x 100 - 100).</summary>
    public double now_exp_cal(double experience, int level) => experience - (level * level * 100 - 100);
}
