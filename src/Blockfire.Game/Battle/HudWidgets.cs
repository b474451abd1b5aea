// Small helpers that place widgets on the 1280x720 battle canvas.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Battle;

internal static class HudWidgets
{
    public static readonly Color PanelColor = Color.FromBytes(20, 24, 36, 200);
    public static readonly Color Gold = Color.FromBytes(255, 210, 80);
    public static readonly Color Dim = Color.FromBytes(170, 180, 200);

    /// <summary>An object that groups widgets without drawing anything; its children anchor to the window.</summary>
    public static GameObject Group(string name, Transform? parent, bool active = true)
    {
        var obj = new GameObject(name);
        if (parent is not null) obj.Transform.SetParent(parent, worldPositionStays: false);
        obj.SetActive(active);
        return obj;
    }

    public static T Add<T>(string name, Transform? parent, Anchor anchor, Vector2 position, Vector2 size, int depth = 0) where T : Widget, new()
    {
        var obj = new GameObject(name);
        if (parent is not null) obj.Transform.SetParent(parent, worldPositionStays: false);
        var widget = obj.AddComponent<T>();
        widget.Anchor = anchor;
        widget.Pivot = anchor.Fraction();
        widget.Position = position;
        widget.Size = size;
        widget.Depth = depth;
        return widget;
    }

    public static UiPanel Panel(string name, Transform? parent, Anchor anchor, Vector2 position, Vector2 size, int depth = 0)
    {
        var panel = Add<UiPanel>(name, parent, anchor, position, size, depth);
        panel.Color = PanelColor;
        panel.Border = 2f;
        return panel;
    }

    public static UiSprite Sprite(string name, Transform? parent, string sprite, Anchor anchor, Vector2 position, Vector2 size, int depth = 0)
    {
        var widget = Add<UiSprite>(name, parent, anchor, position, size, depth);
        widget.SpriteName = sprite;
        return widget;
    }

    public static UiLabel Label(string name, Transform? parent, string text, Anchor anchor, Vector2 position, Vector2 size,
        float fontSize = 16, TextAlignment alignment = TextAlignment.Center, int depth = 0)
    {
        var label = Add<UiLabel>(name, parent, anchor, position, size, depth);
        label.Text = text;
        label.FontSize = fontSize;
        label.Alignment = alignment;
        return label;
    }

    public static UiButton Button(string name, Transform? parent, string caption, Anchor anchor, Vector2 position, Vector2 size,
        Action onClick, int depth = 0)
    {
        var button = Add<UiButton>(name, parent, anchor, position, size, depth);
        button.Caption = caption;
        button.Clicked += onClick;
        return button;
    }

    public static UiProgressBar Bar(string name, Transform? parent, Color fill, Anchor anchor, Vector2 position, Vector2 size, int depth = 0)
    {
        var bar = Add<UiProgressBar>(name, parent, anchor, position, size, depth);
        bar.ForegroundColor = fill;
        return bar;
    }

    /// <summary>A display text of the current language, or the fallback while the tables are not loaded.</summary>
    public static string Text(int number, string fallback = "") =>
        Data.DataTableManager.Instance is { Loaded: true } tables ? tables.GetLanguageData(number) : fallback;

    /// <summary>A label that shows display text number in the current language and its font, once the tables are loaded.</summary>
    public static UiLabel TextLabel(string name, Transform? parent, int number, Anchor anchor, Vector2 position, Vector2 size,
        float fontSize = 16, TextAlignment alignment = TextAlignment.Center, int depth = 0)
    {
        var label = Label(name, parent, Text(number), anchor, position, size, fontSize, alignment, depth);
        label.GameObject.AddComponent<Language_Set_Csv>().CSVNUM = number;
        return label;
    }

    /// <summary>A button whose caption is display text number in the current language and its font, once the tables are loaded.</summary>
    public static UiButton TextButton(string name, Transform? parent, int number, Anchor anchor, Vector2 position, Vector2 size,
        Action onClick, int depth = 0)
    {
        var button = Button(name, parent, Text(number), anchor, position, size, onClick, depth);
        button.GameObject.AddComponent<Language_Set_Csv>().CSVNUM = number;
        return button;
    }
}
