// The practice range: the battle controller and HUD, the player with the gun, a small voxel map, dummies, crates and a wall.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Storage;
using Blockfire.Game.Battle.Maps;
using Blockfire.Game.Data;
using Blockfire.Game.Practice;

namespace Blockfire.Game.Scenes;

/// <summary>
/// Everything of a battle but the enemies: standing dummies take the hits instead, so every weapon
/// kind can be tried. The battle runs its test loadout, so the range needs no career, and it has no
/// result: leaving from the pause panel goes straight back out.
/// </summary>
public static class PracticeScene
{
    public const string Name = "practice";

    /// <summary>The range's map in content/maps; a mission whose own map is missing plays on it too.</summary>
    public const string MapFile = "practice.json";

    /// <summary>The dummies the map lists.</summary>
    public const int MapTargets = 6;

    public static void Build() => Build(MapTargets);

    /// <summary>What a range was built from, for scenes that add to it.</summary>
    public sealed record Range(ModelLibrary Library, BattleMap Map);

    /// <summary>
    /// The range with this many dummies: the map's spots first, then rows of extra ones. A navigable
    /// ground lets enemies walk it.
    /// </summary>
    public static Range Build(int targets, bool navigable = false)
    {
        var runtime = Runtime.Current;
        var library = ModelLibrary.Load(ContentFolder.File("models"), runtime.Log.Write);
        // A fault in the map is a broken installation, not a range to play on.
        var broken = BrokenContent.Reporter(runtime);
        var range = BattleMap.Load(ContentFolder.File("maps", MapFile), broken);
        BattleSceneKit.CreateGround("Practice Map", range, library, navigable, broken);

        var spots = range.Targets(targets);
        for (var i = 0; i < spots.Count; i++) PracticeTargets.Dummy(i + 1, spots[i].Position, spots[i].Yaw);
        BattleSceneKit.CreateBreakables(range);

        var player = BattleSceneKit.CreatePlayer(Name, library, range.PlayerPosition, range.PlayerYaw);
        var (battle, _) = BattleSceneKit.CreateBattle(player, testMode: true);
        battle.LeavesWithoutResult = true;
        battle.GameObject.AddComponent<PracticeLoadout>();

        new GameObject("Practice Report").AddComponent<PracticeReport>().Watched = player.Parts.Root.Transform;
        return new Range(library, range);
    }
}
