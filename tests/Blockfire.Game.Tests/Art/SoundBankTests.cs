// Every sound the game plays by number or name is made, audible and distinct.
using Blockfire.Engine.Audio;
using Blockfire.Game.Art;

namespace Blockfire.Game.Tests.Art;

public class SoundBankTests
{
    [Fact]
    public void Every_numbered_sound_exists_and_none_is_silent()
    {
        var bank = SoundBank.Shared;
        var clips = new List<AudioClip>();
        for (var n = 0; n <= 6; n++) clips.Add(bank.Ui(n)!);
        for (var n = 1; n <= SoundBank.LastBattleSound; n++) clips.Add(bank.Battle(n)!);
        foreach (var style in Enum.GetValues<WindUpStyle>()) clips.Add(bank.WindUp(style));
        for (var c = 0; c < 4; c++)
            for (var n = 1; n <= 3; n++) clips.Add(bank.GunShot(c, n));
        clips.AddRange([bank.ShotError, bank.Death, bank.Hit("body"), bank.Hit("head"), bank.Hit("scene"), bank.Explosion, bank.Footstep, bank.MinePick]);
        Assert.All(clips, c => Assert.True(c.Samples.Max(MathF.Abs) > 0.05f, c.Name));
        Assert.Equal(clips.Count, clips.Select(c => c.Name).Distinct().Count());
        Assert.Null(bank.Ui(7));
        Assert.Null(bank.Battle(0));
        Assert.Null(bank.Battle(SoundBank.LastBattleSound + 1));
        Assert.Same(bank.GunShot(1, 2), bank.GunShot(1, 2));
    }
}
