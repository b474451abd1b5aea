// The collection book's controller: the tab of a weapon class, its pages of cards and the completion line.
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Career.Book;

public sealed class Book_Script : Behaviour
{
    [RuntimeStatic] public static Book_Script? instance;

    // Keys that turn the page when the mouse is not used; the arrows move the button focus.
    private const Key PreviousPageKey = Key.Q;
    private const Key NextPageKey = Key.E;

    private static readonly Color TabSelected = new(0f, 1f, 0f, 1f);
    /// <summary>A page arrow with no page that way: faded, arrow and all.</summary>
    public static readonly Color ArrowSpent = new(1f, 1f, 1f, 0.35f);

    /// <summary>The tab shown: weapon class 0 to 3.</summary>
    public int State_Inven;
    /// <summary>One page root per tab.</summary>
    public GameObject?[] UI_INVENS = new GameObject?[4];
    /// <summary>The tab buttons, class 0 first.</summary>
    public Widget?[] Sprite_Tap = new Widget?[4];
    public UiLabel? Label_Book_Have;
    public int persent_int;

    /// <summary>The pages of cards under each tab's root, first page first.</summary>
    public GameObject[][] Pages = [[], [], [], []];
    /// <summary>"Page 1 / 2" under the cards.</summary>
    public UiLabel? Label_Page;
    /// <summary>The page arrows, faded at the first and the last page.</summary>
    public Widget? Btn_PagePrev;
    public Widget? Btn_PageNext;
    /// <summary>The page shown in the current tab.</summary>
    public int Page { get; private set; }

    protected override void Awake() => instance = this;

    protected override void Start() => SetUI_Tap();

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>A tab button: shows that weapon class from its first page.</summary>
    public void Select_Tap(int n)
    {
        if (!ClicksAllowed()) return;
        EffectManager.instance?.AudioPlay(UiSounds.Click);
        State_Inven = Math.Clamp(n, 0, UI_INVENS.Length - 1);
        Page = 0;
        SetUI_Tap();
    }

    /// <summary>The next page button, the wheel down and E.</summary>
    public void NextPage() => TurnTo(Page + 1);

    /// <summary>The previous page button, the wheel up and Q.</summary>
    public void PreviousPage() => TurnTo(Page - 1);

    /// <summary>Redraws every card from the record, after the record changed under an open book.</summary>
    public void Refresh()
    {
        foreach (var page in Pages.SelectMany(pages => pages))
            foreach (var card in page.GetComponentsInChildren<BTN_Book_Wp>(includeInactive: true)) card.Redraw();
        SetUI_Tap();
    }

    protected override void Update()
    {
        var input = Runtime.Input;
        if (input.Wheel < 0f || input.WasPressed(NextPageKey)) NextPage();
        else if (input.Wheel > 0f || input.WasPressed(PreviousPageKey)) PreviousPage();
    }

    private void TurnTo(int page)
    {
        var pages = Pages[State_Inven];
        if (!ClicksAllowed() || page < 0 || page >= pages.Length || page == Page) return;
        EffectManager.instance?.AudioPlay(UiSounds.Click);
        Page = page;
        ShowPage();
    }

    private void SetUI_Tap()
    {
        for (var i = 0; i < UI_INVENS.Length; i++)
        {
            UI_INVENS[i]?.SetActive(i == State_Inven);
            if (Sprite_Tap[i] is { } tab) tab.Color = i == State_Inven ? TabSelected : Color.White;
        }
        ShowPage();
        if (DataBaseScript.instance is not { } formulas) return;
        var have = formulas.Get_Total_Have_Numb_Book();
        var total = formulas.Get_Total_Max_Book();
        persent_int = total > 0 ? (int)((float)have / total * 100f) : 0;
        var invariant = CultureInfo.InvariantCulture;
        if (Label_Book_Have is not null)
            Label_Book_Have.Text = have.ToString(invariant) + " / " + total.ToString(invariant) + " [99ff00](" + persent_int.ToString(invariant) + "%)[-]";
    }

    private void ShowPage()
    {
        var pages = Pages[State_Inven];
        for (var i = 0; i < pages.Length; i++) pages[i].SetActive(i == Page);
        if (Btn_PagePrev is not null) Btn_PagePrev.Color = Page > 0 ? Color.White : ArrowSpent;
        if (Btn_PageNext is not null) Btn_PageNext.Color = Page + 1 < pages.Length ? Color.White : ArrowSpent;
        if (Label_Page is not null && DataTableManager.Instance is { Loaded: true } tables)
            Label_Page.Text = tables.GetLanguageData(TextIds.Book.Page) + " " + (Page + 1).ToString(CultureInfo.InvariantCulture) + " / "
                + Math.Max(1, pages.Length).ToString(CultureInfo.InvariantCulture);
    }

    private static bool ClicksAllowed() => State_Manager.instance is not { UI_ACTIVE: false };
}
