// Pick-ups on the player built as battle scenes build it: the medical kit heals to the maximum, the jump kit adds a jump.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Game.Battle;
using Blockfire.Game.Pickups;
using Blockfire.Game.Templates;
using Blockfire.Game.Tests.Enemies;
using Blockfire.Game.Tests.Player;

namespace Blockfire.Game.Tests.Pickups;

public sealed class PickupPlayerTests
{
    private const int MedikitSlot = 7;

    /// <summary>Makes the pick-up away from the player, waits out its rest, then puts it on the player.</summary>
    private static void Collect(PlayerArena arena, Template template)
    {
        var item = GameObject.Instantiate(template, new Vector3(20, 1, 0), Quaternion.Identity);
        arena.Host.RunFor(1.1f);
        item.Transform.Position = arena.Parts.Root.Transform.Position + new Vector3(0, 0.9f, 0);
        arena.Host.RunFor(0.2f);
        Assert.True(item.IsDestroyed);
    }

    private static PlayerArena Open()
    {
        var arena = PlayerArena.Open(a => a.Setup(() => PickupCollectors.AddTo(a.Parts.Root)));
        arena.Host.RunFor(0.2f);
        return arena;
    }

    [Theory]
    [InlineData(90, 100)]
    [InlineData(40, 70)]
    public void A_medical_kit_heals_thirty_up_to_the_maximum(int hp, int healed)
    {
        using var arena = Open();
        Game_Script.max_hp = 100;
        Game_Script.Hp = hp;
        Collect(arena, PickupTemplates.Drops(EnemyArena.Library)[MedikitSlot]);
        Assert.Equal(healed, Game_Script.Hp);
    }

    [Fact]
    public void A_jump_kit_gives_one_more_jump_in_the_air()
    {
        using var arena = Open();
        var jumps = arena.Chara.Max_Jump_Number;
        Collect(arena, PickupTemplates.JumpKit());
        Assert.Equal(jumps + 1, arena.Chara.Max_Jump_Number);
    }
}
