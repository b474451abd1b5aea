// The mine's stock across real quits: the executable run headless on one data folder, ended and started again.
using Blockfire.Game.Data;
using Blockfire.Game.Tests.Data;
using Blockfire.Game.Tests.Window;

namespace Blockfire.Game.Tests.Career;

public sealed class MineRestartTests
{
    private static int RunMine(string dir, int frames)
    {
        var (exit, output) = GameProcess.Run(false, null, "--headless", "--scene", "10_Mine", "--data-dir", dir, "--frames", frames.ToString());
        Assert.True(exit == 0, output);
        using var host = GameHost.CreateHeadless(dir);
        return host.Prefs.GetInt(StoreKeys.MineGem);
    }

    // Headless frames are 1/60 s: 3700 frames run a little over one 60 s cycle, 1800 half of one.
    [Fact]
    public void Each_start_resumes_from_the_stored_stock_and_a_cycle_cut_by_a_quit_is_neither_kept_nor_paid_twice()
    {
        using var dir = new TempDir();
        using (var game = TestGame.Boot(dir.Path, contentDir: TestGame.ShippedContent))
        {
            game.Keeper.SaveData();
            game.Host.Prefs.SetInt(StoreKeys.MineGem, 1);
        }

        Assert.Equal(2, RunMine(dir.Path, 3700));
        Assert.Equal(2, RunMine(dir.Path, 1800));
        Assert.Equal(2, RunMine(dir.Path, 1800));
        Assert.Equal(3, RunMine(dir.Path, 3700));
    }
}
