// Lays out the result screen's shown amounts in centred rows, whichever of them the result hides.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Battle;

/// <summary>
/// Each amount is an icon with its label beside it. After the frame's changes the shown amounts
/// fill rows of <see cref="Columns"/> from the top; every row, and every icon-and-text pair within
/// its cell, is centred, so a lone amount sits in the middle of the panel. A battle that earned
/// nothing shows <see cref="Nothing"/> in their place, so the panel does not look broken.
/// </summary>
public sealed class ResultItemGrid : Behaviour
{
    // Constants of the grid: the cell of one amount, its icon and the gap before the text.
    public const int Columns = 4;
    public static readonly Vector2 Cell = new(180, 64);
    public const float IconSize = 40f;
    private const float TextGap = 8f;

    /// <summary>The grid's middle, relative to the panel's centre.</summary>
    public Vector2 Centre;
    public GameObject?[] Slots = [];
    public UiSprite?[] Icons = [];
    public UiLabel?[] Labels = [];
    /// <summary>The note shown while no amount is.</summary>
    public GameObject? Nothing;

    protected override void LateUpdate()
    {
        var shown = Enumerable.Range(0, Slots.Length).Where(i => Slots[i] is { ActiveSelf: true }).ToList();
        Nothing?.SetActive(shown.Count == 0);
        var rows = (shown.Count + Columns - 1) / Columns;
        for (var k = 0; k < shown.Count; k++)
        {
            var row = k / Columns;
            var inRow = Math.Min(Columns, shown.Count - row * Columns);
            var cell = Centre + new Vector2((k % Columns - (inRow - 1) / 2f) * Cell.X, (row - (rows - 1) / 2f) * Cell.Y);
            Place(shown[k], cell);
        }
    }

    private void Place(int i, Vector2 cell)
    {
        if (Icons[i] is not { } icon || Labels[i] is not { } label) return;
        var width = IconSize + TextGap + TextMetrics.Measure(label.Text, label.FontSize);
        var left = cell.X - width / 2f;
        icon.Position = new Vector2(left + IconSize / 2f, cell.Y);
        // The label is left-aligned, so its box starts where the text starts.
        label.Position = new Vector2(left + IconSize + TextGap + label.Size.X / 2f, cell.Y);
    }
}
