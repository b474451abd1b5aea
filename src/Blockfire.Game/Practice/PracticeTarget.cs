// A standing practice target: the enemy root its hit zones forward to; it counts hits and damage and shows the count.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;

namespace Blockfire.Game.Practice;

/// <summary>
/// Receives the damage messages an enemy root receives and never dies. Every hit writes one log
/// line ("Target 3 hit: 4 hits, 2 head, 410 damage") and refreshes the counter above it. The
/// enemy bar shows the last target hit, with a pool of hit points that fills again when emptied.
/// </summary>
public sealed class PracticeTarget : Behaviour, IHudEnemy
{
    /// <summary>The pool the enemy bar shows.</summary>
    public const int Pool = 1000;

    /// <summary>The target's number, shown and logged.</summary>
    public int Number;

    /// <summary>The counter floating above the target; optional.</summary>
    public Text3D? Counter;

    public int Hits { get; private set; }
    public int HeadHits { get; private set; }
    public int TotalDamage { get; private set; }
    /// <summary>The damage of the last hit, after truncation.</summary>
    public int LastDamage { get; private set; }

    public int hp => Pool - TotalDamage % Pool;
    public int Max_hp => Pool;
    public bool IsLiving => !GameObject.IsDestroyed;

    protected override void Start() => ShowCount();

    // Receivers of the hit zones' forwarding.
    public void GETDAMAGE(DamagePackage package) => Take((int)package.Damage, package.type == HitTypes.Head);
    public void GETDAMAGE_Knock(DamagePackage package) => Take((int)package.Damage, package.type == HitTypes.Head);
    public void GETDAMAGE_BOMB(int damage) => Take(damage, head: false);
    public void GETDAMAGE_BOMB_KNOCK(int[] knock) => Take(knock.Length > 0 ? knock[0] : 0, head: false);

    private void Take(int damage, bool head)
    {
        Hits++;
        if (head) HeadHits++;
        LastDamage = damage;
        TotalDamage += damage;
        if (Game_Script_UI.instance is { } bar) bar.Enemy_Script = this;
        HitMarker.instance?.Confirm(head, kill: false);
        Runtime.Log.Write($"Target {Number} hit: {Hits} hits, {HeadHits} head, {TotalDamage} damage");
        ShowCount();
    }

    private void ShowCount()
    {
        if (Counter is null) return;
        // Nothing shows until the first hit, so a row of fresh targets stays uncluttered.
        Counter.Text = Hits switch { 0 => "", 1 => $"1 hit  {TotalDamage}", _ => $"{Hits} hits  {TotalDamage}" };
        Counter.Color = Hits == 0 ? Color.White : new Color(1f, 0.85f, 0.3f);
    }
}
