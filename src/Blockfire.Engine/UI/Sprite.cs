// One named picture of the sprite atlas: where it sits on the atlas page and its size.
namespace Blockfire.Engine.UI;

public sealed class Sprite
{
    public Sprite(string name, int x, int y, int width, int height)
    {
        Name = name;
        X = x;
        Y = y;
        Width = width;
        Height = height;
    }

    public string Name { get; }
    public int X { get; }
    public int Y { get; }
    public int Width { get; }
    public int Height { get; }
}
