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
        var formulas = Data.DataBaseScript.instance;
        if (Label_Enemy_Hp is not null && formulas is not null)
            Label_Enemy_Hp.Text = formulas.Get_String_Number_Gold(enemy.hp) + " / " + formulas.Get_String_Number_Gold(enemy.Max_hp);
        if (Bar_Enemy_Hp is not null) Bar_Enemy_Hp.Value = Float_Bar_Enemy_Hp;
    }
}
