// A stretch of label text in one colour, as the colour markup splits it.
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.UI;

public readonly record struct TextRun(string Text, Color Color);
