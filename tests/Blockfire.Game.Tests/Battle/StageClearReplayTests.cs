// The scripted stage-1 clear on a fixed seed: the frame the battle is won on and the saved record stay exactly what they were.
using System.Security.Cryptography;
using System.Text;
using Blockfire.Game.Battle;
using Blockfire.Game.Bots;
using Blockfire.Game.Data;
using Blockfire.Game.Player;
using Blockfire.Game.Scenes;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Battle;

public sealed class StageClearReplayTests
{
    // Recorded from this clear on the shipped stage 1; a change to the first region's map, its waves or the
    // enemies' numbers changes the fight and these with it, and then they are recorded again from a run of this test.
    private const int ExpectedClearFrame = 2819;
    private const double ExpectedGold = 1600;
    private const double ExpectedExp = 32;
    private const string ExpectedRecord = "57360D4DF0B99B41";

    [Fact]
    public void The_same_seed_clears_stage_one_on_the_same_frame_and_saves_the_same_record()
    {
        using var game = TestGame.Boot(contentDir: TestGame.ShippedContent);
        StageChoice.Write(game.Host.Prefs, 1, 0);
        game.Host.LoadScene(SceneNames.Loading_Mission);
        game.Host.RunFor(LoadingScenes.LoadingTime + 0.1f);
        var player = new AimingPlayer(game.Host, BotLimits.None);
        var director = InGame_MapManager.instance!;
        var frame = 0;
        for (; frame < 150 * 60 && !director.GameClear; frame++) player.Step();
        Game_Script.Shield = 0;
        DemoFppCharaCS.instance!.damaged(10_000);
        player.PlayUntilEnd(10f);
        game.Host.Step();
        game.Keeper.LoadData();

        var record = RecordJson.Write(game.Record);
        // The whole record by its digest, with the figures a difference is most likely to show in.
        Assert.Equal((ExpectedClearFrame, ExpectedGold, ExpectedExp, ExpectedRecord), (frame, game.Record.gold, game.Record.playerExp, Digest(record)));
    }

    private static string Digest(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];
}
