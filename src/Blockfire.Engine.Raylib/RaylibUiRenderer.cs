// Draws the UI pass with the window library: the atlas page, radial and horizontal fills, text and pictures.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Raylib_cs;
using EngineColor = Blockfire.Engine.Rendering.Color;
using RaylibApi = Raylib_cs.Raylib;

namespace Blockfire.Engine.Raylib;

internal sealed class RaylibUiRenderer : IUiPainter, IDisposable
{
    private const int TrianglesMode = 0x0004;
    private const int RadialSteps = 48;

    // The notice strips: Unifont's own size, a little air, and a backdrop dark enough over a bright sky.
    private const float NoticeTextSize = 16f;
    private const float NoticePadding = 6f;
    private const float NoticeMargin = 8f;
    private static readonly EngineColor NoticeBackground = new(0f, 0f, 0f, 0.78f);

    // Sprites drawn by their visible parts: at least this many window pixels, with at most this share of
    // them in the parts. Bands of eight rows: a claw slash is then 15 parts over 44 % of its square (a
    // part per run of each row would be 143 over 25 %, and each part costs the window a set-up of its own).
    private const float CoverMinPixels = 128f * 128f;
    private const float CoverMaxShare = 0.6f;
    private const int CoverBandRows = 8;

    private readonly GameLog log;
    private readonly RaylibFonts fonts;
    private readonly WaitingTexts texts;
    private Texture2D atlas;
    private readonly Dictionary<PictureImage, Texture2D> pictures = new();
    private readonly HashSet<PictureImage> drawnPictures = new();
    private readonly HashSet<PictureImage> brokenPictures = new();
    private float scale = 1f;

    public RaylibUiRenderer(GameLog log)
    {
        this.log = log;
        fonts = new RaylibFonts(log);
        texts = new WaitingTexts(fonts);
    }

    // The page is drawn on a worker thread at start-up: uploaded once it is there, or at once (waiting
    // for it) when a sprite is drawn before.
    private Texture2D Atlas
    {
        get
        {
            if (atlas.Id != 0) return atlas;
            var page = SpriteAtlas.Shared;
            atlas = RaylibTextures.LoadRgba(page.Page, SpriteAtlas.PageWidth, page.PageHeight);
            RaylibApi.SetTextureFilter(atlas, TextureFilter.Point);
            return atlas;
        }
    }

    /// <summary>Loads the font faces other than the default, which a language change or a text may ask for.</summary>
    public void PrepareFaces() => fonts.Face(UiFonts.Japanese);

    /// <summary>Draws the runtime's widgets scaled from the canvas to the window.</summary>
    public void Draw(Runtime runtime)
    {
        if (atlas.Id == 0 && SpriteAtlas.IsSharedReady) _ = Atlas;
        var ui = Ui.For(runtime);
        scale = ui.Canvas.Scale;
        fonts.FitTo(scale);
        Rlgl.DrawRenderBatchActive();
        Rlgl.PushMatrix();
        Rlgl.Scalef(scale, scale, 1f);
        ui.Draw(this);
        DrawNotices(runtime.Notices, ui.Canvas.Bounds);
        texts.Draw();
        Rlgl.DrawRenderBatchActive();
        Rlgl.PopMatrix();
        ForgetUndrawnPictures();
    }

    // One dark strip per notice, centred along the top of the canvas, over everything else.
    private void DrawNotices(Notices notices, UiRect canvas)
    {
        var y = canvas.Y + NoticeMargin;
        foreach (var notice in notices.Current)
        {
            var width = TextMetrics.Measure(notice.Text, NoticeTextSize) + 2 * NoticePadding;
            var strip = new UiRect(canvas.X + (canvas.Width - width) / 2f, y, width, NoticeTextSize + 2 * NoticePadding);
            FillRect(strip, NoticeBackground);
            DrawText(notice.Text, new Vector2(strip.X + NoticePadding, strip.Y + NoticePadding), NoticeTextSize, EngineColor.White, UiFonts.Default);
            y += strip.Height + NoticeMargin;
        }
    }

    // Nothing fully transparent is drawn: it would cost the window its pixels and change none of them.
    // Once the atlas is up, rectangles take its blank sprite, so they join the sprites' draw call.
    public void FillRect(UiRect rect, EngineColor color)
    {
        var tint = RaylibGuiPainter.ToRaylib(color);
        if (tint.A == 0) return;
        texts.BeforeDrawingOver(rect);
        var target = new Rectangle(rect.X, rect.Y, rect.Width, rect.Height);
        if (atlas.Id == 0)
        {
            RaylibApi.DrawRectangleRec(target, tint);
            return;
        }
        // The blank sprite's middle only: an edge pixel's rounding then still samples white, not its neighbour.
        var blank = SpriteAtlas.Shared.Resolve(SpriteAtlas.BlankName);
        RaylibApi.DrawTexturePro(atlas, new Rectangle(blank.X + 1, blank.Y + 1, blank.Width - 2, blank.Height - 2), target, Vector2.Zero, 0f, tint);
    }

    public void DrawSprite(Sprite sprite, UiRect rect, EngineColor color, FillMethod fill, float fillAmount)
    {
        var tint = RaylibGuiPainter.ToRaylib(color);
        if (tint.A == 0) return;
        texts.BeforeDrawingOver(rect);
        switch (fill)
        {
            case FillMethod.Horizontal:
                DrawStretched(sprite, rect, tint, fillAmount);
                break;
            case FillMethod.Radial when fillAmount < 1f:
                DrawRadial(sprite, rect, tint, fillAmount);
                break;
            default:
                DrawStretched(sprite, rect, tint, 1f);
                break;
        }
    }

    // The sprite stretched over the rectangle, its left part up to the shown share; a big sprite that is
    // mostly empty is drawn by its visible parts only, so the window blends no pixel that cannot show.
    private void DrawStretched(Sprite sprite, UiRect rect, Raylib_cs.Color tint, float shown)
    {
        var atlasPage = Atlas;
        if (!ByParts(sprite, rect) || SpriteAtlas.Shared.Cover(sprite, CoverBandRows) is not { Share: <= CoverMaxShare } cover)
        {
            RaylibApi.DrawTexturePro(atlasPage, new Rectangle(sprite.X, sprite.Y, sprite.Width * shown, sprite.Height),
                new Rectangle(rect.X, rect.Y, rect.Width * shown, rect.Height), Vector2.Zero, 0f, tint);
            return;
        }
        var (sx, sy) = (rect.Width / sprite.Width, rect.Height / sprite.Height);
        var end = sprite.Width * shown;
        foreach (var part in cover.Parts)
        {
            var width = MathF.Min(part.Right, end) - part.X;
            if (width <= 0f) continue;
            RaylibApi.DrawTexturePro(atlasPage, new Rectangle(sprite.X + part.X, sprite.Y + part.Y, width, part.Height),
                new Rectangle(rect.X + part.X * sx, rect.Y + part.Y * sy, width * sx, part.Height * sy), Vector2.Zero, 0f, tint);
        }
    }

    // Big enough to be worth it, and placed so each pixel of the sprite covers whole window pixels: a part's
    // edge then falls between window pixels, never through one, and the parts show exactly what the whole would.
    private bool ByParts(Sprite sprite, UiRect rect)
    {
        if (rect.Width * rect.Height * scale * scale < CoverMinPixels) return false;
        return IsWhole(rect.X * scale) && IsWhole(rect.Y * scale)
            && IsWhole(rect.Width * scale / sprite.Width) && IsWhole(rect.Height * scale / sprite.Height);
    }

    private static bool IsWhole(float value) => MathF.Abs(value - MathF.Round(value)) < 1e-3f;

    public void DrawText(string text, Vector2 position, float size, EngineColor color, string face)
    {
        var tint = RaylibGuiPainter.ToRaylib(color);
        if (tint.A != 0) texts.Add(text, position, size, tint, face);
    }

    public void DrawPicture(PictureImage image, UiRect rect, EngineColor color)
    {
        if (!TryTexture(image, out var texture)) return;
        drawnPictures.Add(image);
        var tint = RaylibGuiPainter.ToRaylib(color);
        if (tint.A == 0) return;
        texts.BeforeDrawingOver(rect);
        RaylibApi.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height),
            new Rectangle(rect.X, rect.Y, rect.Width, rect.Height), Vector2.Zero, 0f, tint);
    }

    // The sprite clockwise from twelve o'clock, as triangles from the centre to points on its edge.
    private void DrawRadial(Sprite sprite, UiRect rect, Raylib_cs.Color tint, float amount)
    {
        var end = amount * MathF.Tau;
        // The steps around the circle and the sprite's four corners.
        Span<float> all = stackalloc float[RadialSteps + 1 + 4];
        var count = 0;
        for (var i = 0; i <= RadialSteps; i++) all[count++] = MathF.Min(end, i * MathF.Tau / RadialSteps);
        var corner = MathF.Atan2(rect.Width, rect.Height);
        Span<float> corners = stackalloc float[] { corner, MathF.PI - corner, MathF.PI + corner, MathF.Tau - corner };
        foreach (var a in corners)
            if (a < end) all[count++] = a;
        var angles = all[..count];
        angles.Sort();
        var centre = rect.Center;
        // A change of drawing mode starts a batch on the default texture, so bind after Begin.
        Rlgl.Begin(TrianglesMode);
        Rlgl.SetTexture(Atlas.Id);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (var i = 0; i + 1 < angles.Length; i++)
        {
            if (angles[i + 1] <= angles[i]) continue;
            Vertex(sprite, rect, centre);
            Vertex(sprite, rect, EdgePoint(rect, angles[i + 1]));
            Vertex(sprite, rect, EdgePoint(rect, angles[i]));
        }
        Rlgl.SetTexture(0);
        Rlgl.End();
        // The next quads would otherwise start on the default texture too.
        Rlgl.DrawRenderBatchActive();
    }

    private static Vector2 EdgePoint(UiRect rect, float angle)
    {
        var dir = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        var half = new Vector2(rect.Width / 2f, rect.Height / 2f);
        var tx = MathF.Abs(dir.X) > 1e-6f ? half.X / MathF.Abs(dir.X) : float.MaxValue;
        var ty = MathF.Abs(dir.Y) > 1e-6f ? half.Y / MathF.Abs(dir.Y) : float.MaxValue;
        return rect.Center + dir * MathF.Min(tx, ty);
    }

    private void Vertex(Sprite sprite, UiRect rect, Vector2 point)
    {
        var u = (sprite.X + (point.X - rect.X) / rect.Width * sprite.Width) / SpriteAtlas.PageWidth;
        var v = (sprite.Y + (point.Y - rect.Y) / rect.Height * sprite.Height) / Atlas.Height;
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(point.X, point.Y);
    }

    private bool TryTexture(PictureImage picture, out Texture2D texture)
    {
        if (pictures.TryGetValue(picture, out texture)) return true;
        if (brokenPictures.Contains(picture)) return false;
        if (picture.Pixels is { } rgba)
        {
            texture = RaylibTextures.LoadRgba(rgba, picture.Width, picture.Height);
        }
        else
        {
            var bytes = picture.Encoded ?? [];
            var image = RaylibApi.LoadImageFromMemory(SniffExtension(bytes), bytes);
            if (image.Width == 0)
            {
                brokenPictures.Add(picture);
                log.Write($"picture: a downloaded picture of {bytes.Length} bytes could not be decoded; showing nothing");
                return false;
            }
            texture = RaylibApi.LoadTextureFromImage(image);
            RaylibApi.UnloadImage(image);
        }
        RaylibApi.SetTextureFilter(texture, TextureFilter.Point);
        pictures[picture] = texture;
        return true;
    }

    private static string SniffExtension(byte[] bytes) =>
        bytes.Length > 3 && bytes[0] == 0xFF && bytes[1] == 0xD8 ? ".jpg" : bytes.Length > 3 && bytes[0] == (byte)'G' ? ".gif" : ".png";

    private void ForgetUndrawnPictures()
    {
        foreach (var (picture, texture) in pictures)
        {
            if (drawnPictures.Contains(picture)) continue;
            RaylibApi.UnloadTexture(texture);
            pictures.Remove(picture);
        }
        drawnPictures.Clear();
    }

    public void Dispose()
    {
        foreach (var texture in pictures.Values) RaylibApi.UnloadTexture(texture);
        pictures.Clear();
        if (atlas.Id != 0) RaylibApi.UnloadTexture(atlas);
        fonts.Dispose();
    }
}
