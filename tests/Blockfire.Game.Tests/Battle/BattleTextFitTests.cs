// Every text of a battle's screens (the HUD, the pause panel, the settings tabs, the result panel) fits its widget in each language.
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;
using Blockfire.Game.Options;
using Blockfire.Game.Tests.Options;

namespace Blockfire.Game.Tests.Battle;

public sealed class BattleTextFitTests
{
    [Theory]
    [InlineData(GameLanguage.English)]
    [InlineData(GameLanguage.Korean)]
    [InlineData(GameLanguage.Japanese)]
    [InlineData(GameLanguage.ChineseSimplified)]
    [InlineData(GameLanguage.ChineseTraditional)]
    [InlineData(GameLanguage.French)]
    [InlineData(GameLanguage.Spanish)]
    [InlineData(GameLanguage.German)]
    [InlineData(GameLanguage.Portuguese)]
    [InlineData(GameLanguage.Russian)]
    public void Every_shown_text_fits_its_widget(int language)
    {
        using var battle = SettingsBattle.Start(prepare: game => game.Host.Prefs.SetInt(StoreKeys.Language, language));
        var overflows = new List<string>();
        Check(battle, "battle", overflows);
        battle.OpenSettings();
        for (var tab = OptionsScreen.TabControls; tab <= OptionsScreen.TabSound; tab++)
        {
            battle.Click($"Options Tab {tab}");
            Check(battle, $"settings tab {tab}", overflows);
        }
        battle.Tap(Key.Escape);
        Check(battle, "pause", overflows);
        battle.Click("Button_Exit");
        battle.Host.RunFor(1f);
        Check(battle, "result", overflows);
        Assert.True(overflows.Count == 0, string.Join("\n", overflows));
    }

    // Labels and button captions are drawn on one line, so a text wider than its widget runs over its neighbours.
    private static void Check(SettingsBattle battle, string where, List<string> overflows)
    {
        foreach (var widget in Ui.For(battle.Game.Runtime).ShownWidgets())
        {
            var (text, width, room) = widget switch
            {
                UiLabel label => (label.Text, label.TextWidth, label.Size.X),
                UiButton button => (button.Caption, TextMetrics.Measure(ColorMarkup.Strip(button.Caption), button.CaptionSize), button.Size.X),
                _ => ("", 0f, 0f),
            };
            if (width > room + 0.5f) overflows.Add($"{where}: {widget.GameObject.Name} \"{text}\" is {width} wide in {room}");
        }
    }
}
