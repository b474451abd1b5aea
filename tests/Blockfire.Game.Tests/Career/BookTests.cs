// The collection book from the lobby: the completion line, locked and owned cards, the one-time fill of older records, paging and the way back.
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;
using Blockfire.Game.Career.Book;
using Blockfire.Game.Data;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Career;

public sealed class BookTests
{
    private static LobbyRig OpenBook(Action<DataManager.GameData>? prepare = null)
    {
        var rig = LobbyRig.Open(game =>
        {
            prepare?.Invoke(game.Record);
            game.Keeper.SaveData();
        });
        Go(rig, "tobook");
        Assert.Equal(SceneNames.Book, rig.Scene);
        return rig;
    }

    /// <summary>Presses a button that changes the screen and runs the new screen's first frame.</summary>
    internal static void Go(LobbyRig rig, string button)
    {
        rig.Press(button);
        rig.Host.Step();
    }

    private static string Completion => GameObject.Find("Label_Book_Have")!.GetComponent<UiLabel>()!.Text;

    // Cards of hidden pages and tabs too.
    private static BTN_Book_Wp Card(int weaponClass, int number) =>
        Book_Script.instance!.Pages[weaponClass].SelectMany(p => p.GetComponentsInChildren<BTN_Book_Wp>(includeInactive: true)).Single(c => c.num == number);

    private static bool Locked(int weaponClass, int number) => Card(weaponClass, number).OB_LOCK!.ActiveSelf;

    // An older record: no book flags at all, weapons in the inventory.
    private static void OlderRecord(DataManager.GameData record)
    {
        for (var c = 0; c < 4; c++) Array.Clear(record.Book_Wp(c));
        record.WeaponInven_1[1].WeaponNum = 7;
        record.WeaponInven_1[2].WeaponNum = 12;
        record.WeaponInven_3[1].WeaponNum = 5;
    }

    [Theory]
    [InlineData(new int[0], "4 / 80 [99ff00](5%)[-]")]
    [InlineData(new[] { 2, 3, 4 }, "7 / 80 [99ff00](8%)[-]")]
    public void The_completion_line_counts_every_class_and_truncates_the_percentage(int[] moreOfClass0, string line)
    {
        using var rig = OpenBook(record =>
        {
            foreach (var n in moreOfClass0) record.Book_Wp_1[n] = true;
        });
        Assert.Equal(line, Completion);
    }

    [Fact]
    public void A_new_record_shows_only_each_class_starting_weapon_unlocked()
    {
        using var rig = OpenBook();
        Assert.False(Locked(0, 1));
        Assert.True(Locked(0, 2));
        var card = Card(0, 1);
        Assert.Equal(rig.Game.Tables.GetLanguageData(TextIds.Book.Number) + "1", card.Label_No!.Text);
        Assert.Equal("G_0_1", card.Sprite_Item!.SpriteName);
        Assert.Equal(rig.Game.Tables.refWeapon_1[1].ITEM_RARITY, card.WP_STAR);
        rig.Press("Tab 2");
        Assert.False(Locked(2, 1));
        Assert.True(Locked(2, 3));
    }

    [Fact]
    public void An_older_record_is_filled_from_its_inventory_once_two_seconds_after_the_book_opens()
    {
        using var rig = OpenBook(OlderRecord);
        rig.Host.RunFor(1.8f);
        Assert.False(rig.Game.Record.Book_Wp_1[7]);
        Assert.True(Locked(0, 7));

        rig.Host.RunFor(0.4f);
        Assert.True(rig.Host.Log.Contains(Data_Check_Update.FilledLine));
        rig.Game.Keeper.LoadData();
        var stored = rig.Game.Record;
        Assert.True(stored.Book_Wp_1[1] && stored.Book_Wp_1[7] && stored.Book_Wp_1[12] && stored.Book_Wp_3[5]);
        Assert.True(stored.Book_Wp_2[1] && stored.Book_Wp_4[1]);
        Assert.False(stored.Book_Wp_3[7]);
        // The open book redraws at once.
        Assert.False(Locked(0, 7));
        Assert.Equal("7 / 80 [99ff00](8%)[-]", Completion);

        Go(rig, "Btn_Back");
        Go(rig, "tobook");
        rig.Host.RunFor(2.5f);
        Assert.Equal(1, rig.Host.Log.Lines.Count(l => l.Contains(Data_Check_Update.FilledLine, StringComparison.Ordinal)));
    }

    [Fact]
    public void The_lobby_fills_an_older_record_too()
    {
        using var rig = LobbyRig.Open(game =>
        {
            OlderRecord(game.Record);
            game.Keeper.SaveData();
        });
        rig.Host.RunFor(2.2f);
        rig.Game.Keeper.LoadData();
        Assert.True(rig.Game.Record.Book_Wp_1[12]);
    }

    [Fact]
    public void A_weapon_sold_after_it_was_owned_stays_in_the_book()
    {
        using var rig = OpenBook(OlderRecord);
        rig.Host.RunFor(2.2f);
        // Selling empties the slot; the book keeps its flag.
        rig.Game.Record.WeaponInven_1[1] = new WeaponInvenData_();
        rig.Game.Keeper.SaveData();
        Go(rig, "Btn_Back");
        Go(rig, "tobook");
        rig.Host.RunFor(2.2f);

        Assert.Equal("7 / 80 [99ff00](8%)[-]", Completion);
        Assert.False(Locked(0, 7));
        rig.Game.Keeper.LoadData();
        Assert.True(rig.Game.Record.Book_Wp_1[7]);
    }

    [Fact]
    public void Pages_turn_with_the_buttons_the_wheel_and_the_keys_and_a_tab_starts_at_its_first_page()
    {
        using var rig = OpenBook();
        var book = Book_Script.instance!;
        var page = GameObject.Find("Label_Page")!.GetComponent<UiLabel>()!;
        Assert.True(Card(0, 1).GameObject.ActiveInHierarchy);
        Assert.EndsWith("1 / 2", page.Text);

        rig.Press("Btn_PageNext");
        Assert.Equal(1, book.Page);
        Assert.True(Card(0, 11).GameObject.ActiveInHierarchy);
        Assert.False(Card(0, 1).GameObject.ActiveInHierarchy);
        Assert.EndsWith("2 / 2", page.Text);
        rig.Press("Btn_PageNext");
        Assert.Equal(1, book.Page);

        rig.Game.Runtime.Input.AddWheel(1f);
        rig.Host.Step();
        Assert.Equal(0, book.Page);
        rig.Game.Runtime.Input.AddWheel(-1f);
        rig.Host.Step();
        Assert.Equal(1, book.Page);
        rig.Game.Tap(Key.Q);
        Assert.Equal(0, book.Page);
        rig.Game.Tap(Key.E);
        Assert.Equal(1, book.Page);

        rig.Press("Tab 3");
        Assert.Equal((3, 0), (book.State_Inven, book.Page));
        Assert.True(Card(3, 1).GameObject.ActiveInHierarchy);
        Assert.Equal(new Engine.Rendering.Color(0f, 1f, 0f, 1f), book.Sprite_Tap[3]!.Color);
        Assert.Equal(Engine.Rendering.Color.White, book.Sprite_Tap[0]!.Color);
    }

    [Fact]
    public void A_page_arrow_with_no_page_that_way_is_faded()
    {
        using var rig = OpenBook();
        var book = Book_Script.instance!;
        (Engine.Rendering.Color, Engine.Rendering.Color) Arrows() => (book.Btn_PagePrev!.Color, book.Btn_PageNext!.Color);
        var white = Engine.Rendering.Color.White;
        Assert.Equal((Book_Script.ArrowSpent, white), Arrows());
        rig.Press("Btn_PageNext");
        Assert.Equal((white, Book_Script.ArrowSpent), Arrows());
        // Another tab opens at its first page.
        rig.Press("Tab 3");
        Assert.Equal((Book_Script.ArrowSpent, white), Arrows());
    }

    [Fact]
    public void The_keyboard_alone_turns_a_page_and_the_back_key_returns_to_the_lobby()
    {
        using var rig = OpenBook();
        // Tab shows the focus; arrows walk it to the next-page button; Enter presses it.
        rig.Game.Tap(Key.Tab);
        for (var i = 0; i < 12 && !GameObject.Find("Btn_PageNext")!.GetComponent<UiButton>()!.IsFocused; i++) rig.Game.Tap(Key.Tab);
        Assert.True(GameObject.Find("Btn_PageNext")!.GetComponent<UiButton>()!.IsFocused);
        rig.Game.Tap(Key.Enter);
        Assert.Equal(1, Book_Script.instance!.Page);

        rig.Game.Tap(Key.Escape);
        Assert.Equal(SceneNames.Lobby, rig.Scene);
    }

    [Fact]
    public void A_card_past_its_class_weapon_count_shows_neither_number_nor_lock()
    {
        using var content = new ContentCopy();
        content.EditJson("config.json", root => root["tables"]!["maxW1"] = 13);
        using var game = TestGame.Boot(contentDir: content.Path);
        game.Host.LoadScene(SceneNames.Book);
        game.Host.Step();
        Book_Script.instance!.NextPage();
        game.Host.Step();

        Assert.Equal("4 / 73 [99ff00](5%)[-]", Completion);
        Assert.False(Locked(0, 14) || Card(0, 14).Sprite_Frame[0]!.GameObject.ActiveSelf);
        Assert.Equal("", Card(0, 14).Label_No!.Text);
        Assert.True(Locked(0, 13));
        Assert.NotEqual("", Card(0, 13).Label_No!.Text);
    }

    [Fact]
    public void The_material_counters_show_the_record_counts()
    {
        using var rig = OpenBook(record =>
        {
            record.material[0] = 3;
            record.material[2] = 41;
        });
        string Count(int m) => GameObject.Find($"Material Count {m}")!.GetComponent<UiLabel>()!.Text;
        Assert.Equal(("3", "0", "41"), (Count(0), Count(1), Count(2)));
    }
}
