// Every text of a battle's screens (the HUD, the pause panel, the settings tabs, the result panel) fits its widget in each language.
using Blockfire.Engine.Input;
using Blockfire.Game.Data;
using Blockfire.Game.Options;
using Blockfire.Game.Tests.Options;
using Blockfire.Game.Tests.Presentation;

namespace Blockfire.Game.Tests.Battle;

public sealed class BattleTextFitTests
{
    [Theory]
    [MemberData(nameof(ShownTextFit.EveryLanguage), MemberType = typeof(ShownTextFit))]
    public void Every_shown_text_fits_its_widget(int language)
    {
        using var battle = SettingsBattle.Start(prepare: game => game.Host.Prefs.SetInt(StoreKeys.Language, language));
        var overflows = new List<string>();
        ShownTextFit.Check(battle.Game.Runtime, "battle", overflows);
        battle.OpenSettings();
        for (var tab = OptionsScreen.TabControls; tab <= OptionsScreen.TabSound; tab++)
        {
            battle.Click($"Options Tab {tab}");
            ShownTextFit.Check(battle.Game.Runtime, $"settings tab {tab}", overflows);
        }
        battle.Tap(Key.Escape);
        ShownTextFit.Check(battle.Game.Runtime, "pause", overflows);
        battle.Click("Button_Exit");
        battle.Host.RunFor(1f);
        ShownTextFit.Check(battle.Game.Runtime, "result", overflows);
        Assert.True(overflows.Count == 0, string.Join("\n", overflows));
    }
}
