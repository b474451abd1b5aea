// The enemy health bar: the boss once hit, else the ordinary enemy hit last.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Battle;

public sealed class Game_Script_UI : Behaviour
{
    /// <summary>The name shown over a boss's bar.</summary>
    public const string BossName = "首领";

    [RuntimeStatic] public static Game_Script_UI? instance;

    /// <summary>The enemy bar's root.</summary>
    public GameObject? OB_ACTIVE_ENEMYHP;
    public UiLabel? Label_Enemy_Hp;
    public UiProgressBar? Bar_Enemy_Hp;
    public float Float_Bar_Enemy_Hp = 1f;
    public UiLabel? Label_Enemy_Name;
    /// <summary>The boss last hit (set by the enemy when it is hit).</summary>
    public IHudEnemy? Boss_Script;
    /// <summary>The ordinary enemy last hit.</summary>
    public IHudEnemy? Enemy_Script;

    // The bar's text, made again only when the numbers change: it is shown every frame of a fight.
    private readonly HudText hpText = new();

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Update()
    {
        if (Game_Script.GameState != Game_Script.StatePlaying) return;
        IHudEnemy enemy;
        string name;
        if (Boss_Script is { IsLiving: true })
        {
            enemy = Boss_Script;
            name = BossName;
        }
        else if (Enemy_Script is { IsLiving: true })
        {
            enemy = Enemy_Script;
            name = "";
        }
        else
        {
            OB_ACTIVE_ENEMYHP?.SetActive(false);
            Float_Bar_Enemy_Hp = 0f;
            return;
        }
        OB_ACTIVE_ENEMYHP?.SetActive(true);
        if (Label_Enemy_Name is not null) Label_Enemy_Name.Text = name;
        Float_Bar_Enemy_Hp = enemy.Max_hp > 0 ? (float)enemy.hp / enemy.Max_hp : 0f;
        if (Label_Enemy_Hp is not null && Data.DataBaseScript.instance is not null)
            Label_Enemy_Hp.Text = hpText.Of(null, enemy.hp, enemy.Max_hp, static (_, hp, most) =>
                Data.DataBaseScript.instance!.Get_String_Number_Gold(hp) + " / " + Data.DataBaseScript.instance!.Get_String_Number_Gold(most));
        if (Bar_Enemy_Hp is not null) Bar_Enemy_Hp.Value = Float_Bar_Enemy_Hp;
    }
}
