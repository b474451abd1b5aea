// Draws the 3D world of every active camera into the low-resolution view and scales it to the window.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Blockfire.Engine.Raylib;

/// <summary>
/// The world pass. Each frame: sky, voxel-map chunks in view, mesh renderers, particles and 3D
/// text of each enabled camera, drawn into a render target of <see cref="RenderSettings.TargetWidth"/>
/// × <see cref="RenderSettings.TargetHeight"/> (<see cref="Draw"/>) that is then stretched over the
/// window with hard pixels (<see cref="Present"/>).
/// Opaque draws go with blending off: a software rasteriser otherwise reads back every pixel it
/// covers, and a colour of full alpha blended over anything is that colour.
/// GPU state lives for one window; <see cref="Release"/> frees it when the window closes.
/// </summary>
public static class RaylibWorldRenderer
{
    private static Resources? resources;

    /// <summary>Chunks drawn and skipped by the view in the last frame, for benchmarks.</summary>
    public static (int Drawn, int Culled) LastChunks { get; private set; }

    /// <summary>Mesh draw calls of the last frame's world pass (chunks, groups and single renderers), for benchmarks.</summary>
    public static int LastDrawCalls { get; private set; }

    /// <summary>Meshes uploaded to the GPU since the window opened (at a mesh's first draw or ahead of it), for benchmarks.</summary>
    public static int MeshUploads => resources?.Meshes.Uploads ?? 0;

    internal static Texture2D WhiteTexture => new()
    {
        Id = Rlgl.GetTextureIdDefault(),
        Width = 1,
        Height = 1,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    /// <summary>
    /// Draws the world of the runtime's cameras (<see cref="Camera.Active"/>) into the view and says
    /// whether it did; does nothing when no camera is enabled or there is nothing to draw.
    /// </summary>
    public static bool Draw(Runtime runtime, IReadOnlyList<Camera> cameras)
    {
        if (cameras.Count == 0) return false;
        var settings = RenderSettings.Current;
        var r = resources ??= new Resources();
        r.EnsureTarget(Math.Max(16, settings.TargetWidth), Math.Max(16, settings.TargetHeight));
        int width = r.Target.Texture.Width, height = r.Target.Texture.Height;
        var maps = Shown(r.Maps, runtime);
        var renderers = Shown(r.Renderers, runtime, static m => !m.Mesh.IsEmpty);
        var emitters = Shown(r.Emitters, runtime, static e => e.Particles.Count > 0);
        var texts = Shown(r.Texts, runtime, static t => t.Text.Length > 0);
        var lights = Shown(r.Lights, runtime);
        // A scene with cameras but no world (a menu, the start-up logo) keeps the window's clear colour.
        if (maps.Count == 0 && renderers.Count == 0 && emitters.Count == 0 && texts.Count == 0) return false;
        r.EnsureShaders();
        r.Draws.Fill(renderers);
        // Meshes out of view keep their GPU copies; only meshes no one holds are freed.
        // Indexed loops over the read-only lists: a foreach would box their enumerators every frame.
        foreach (var map in maps)
            for (var i = 0; i < map.Chunks.Count; i++) r.Meshes.Touch(map.Chunks[i]);
        var draws = r.Draws.Draws;
        for (var i = 0; i < draws.Count; i++) r.Meshes.Touch(draws[i].Group?.Joined ?? draws[i].Single!.Mesh);
        r.DrawCalls = 0;

        RaylibApi.BeginTextureMode(r.Target);
        RaylibApi.ClearBackground(RaylibGuiPainter.ToRaylib(cameras[0].ClearColor));
        var drawn = 0;
        var culled = 0;
        for (var c = 0; c < cameras.Count; c++)
        {
            var camera = cameras[c];
            var (rx, ry, rw, rh) = PixelRect(camera, width, height);
            if (rw <= 0 || rh <= 0) continue;
            if (camera != cameras[0])
            {
                // A later camera starts from a clean colour and depth in its own rectangle.
                RaylibApi.BeginScissorMode(rx, ry, rw, rh);
                RaylibApi.ClearBackground(RaylibGuiPainter.ToRaylib(camera.ClearColor));
                RaylibApi.EndScissorMode();
            }
            if (camera.DrawSky)
            {
                Raylib_cs.Color top = RaylibGuiPainter.ToRaylib(settings.SkyTop), horizon = RaylibGuiPainter.ToRaylib(settings.SkyHorizon);
                Blend(r, top.A < 255 || horizon.A < 255);
                RaylibApi.DrawRectangleGradientV(rx, ry, rw, rh, top, horizon);
            }
            // The view is stretched over the window, so shapes follow the window's proportions.
            var aspect = RaylibApi.GetScreenWidth() * camera.Rect.Width / MathF.Max(1f, RaylibApi.GetScreenHeight() * camera.Rect.Height);
            var eye = camera.Transform.Position;
            var nearest = Nearest(r, lights, eye);
            r.Active = nearest.Count > 0 ? r.Shaders : r.ShadersWithoutLights;
            r.PartsWithoutLights = nearest.Count == 0;
            foreach (var shader in r.Active) shader.SetFrame(settings, eye, nearest);
            r.ActiveParts.SetFrame(settings, eye, nearest);

            Rlgl.DrawRenderBatchActive();
            Rlgl.Viewport(rx, height - ry - rh, rw, rh);
            Rlgl.SetMatrixProjection(Matrix4x4.Transpose(camera.ProjectionMatrix(aspect)));
            Rlgl.SetMatrixModelView(Matrix4x4.Transpose(camera.ViewMatrix));
            Rlgl.EnableDepthTest();
            var frustum = camera.Frustum(aspect);

            // Solid characters go before the map, so the depth test spares the shading of the ground and walls they hide.
            DrawRenderers(r, frustum, solidGroups: true);
            foreach (var map in maps)
            {
                var chunks = map.NearestFirst(eye);
                for (var i = 0; i < chunks.Count; i++)
                {
                    var chunk = chunks[i].Chunk;
                    if (!frustum.Intersects(chunk.BoundsMin, chunk.BoundsMax)) { culled++; continue; }
                    drawn++;
                    DrawMesh(r, chunk, map.Material, Matrix4x4.Identity);
                }
            }
            DrawRenderers(r, frustum, solidGroups: false);
            Blend(r, true);
            DrawParticles(emitters, camera);
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableDepthTest();
            Reset2D(width, height);
            RaylibApi.BeginScissorMode(rx, ry, rw, rh);
            DrawTexts(r.Placed, texts, camera, aspect, rx, ry, rw, rh);
            RaylibApi.EndScissorMode();
        }
        RaylibApi.EndTextureMode();
        LastChunks = (drawn, culled);
        LastDrawCalls = r.DrawCalls;
        r.Meshes.EndFrame();
        return true;
    }

    /// <summary>
    /// Stretches the view <see cref="Draw"/> drew over the whole window. The copy replaces what was
    /// there, so the window needs no clear under it.
    /// </summary>
    public static void Present()
    {
        if (resources is not { } r || r.Target.Id == 0) return;
        var source = new Rectangle(0, 0, r.Target.Texture.Width, -r.Target.Texture.Height);
        var dest = new Rectangle(0, 0, RaylibApi.GetScreenWidth(), RaylibApi.GetScreenHeight());
        Blend(r, false);
        RaylibApi.DrawTexturePro(r.Target.Texture, source, dest, Vector2.Zero, 0f, Raylib_cs.Color.White);
        Blend(r, true);
    }

    // Blending on or off from the next draw on; what the batch holds is drawn first, under the state it was given in.
    private static void Blend(Resources r, bool on)
    {
        if (r.Blending == on) return;
        Rlgl.DrawRenderBatchActive();
        if (on) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
        r.Blending = on;
    }

    /// <summary>Uploads a mesh ahead of the first frame that draws it, which then finds it ready.</summary>
    internal static void UploadAhead(Rendering.Mesh mesh) => (resources ??= new Resources()).Meshes.UploadAhead(mesh);

    /// <summary>Compiles the world's shaders ahead of the first frame that draws a world.</summary>
    internal static void Prepare() => (resources ??= new Resources()).EnsureShaders();

    /// <summary>
    /// The GL driver finishes a shader's program at its first draw, which made the first frame of a world long, so
    /// these draw one triangle with each world shader into the low-resolution target ahead of it: one set a frame,
    /// with the point lights, without them, and the joined meshes' pair.
    /// </summary>
    internal static IEnumerable<Action> WarmUps() =>
    [
        () => Warm(r => r.Shaders),
        () => Warm(r => r.ShadersWithoutLights),
        () => Warm(r => r.PartShaders),
        WarmView,
    ];

    // The software rasteriser builds its code for each new way of drawing at the first draw that needs it, so the
    // sky and the copy of the view to the window, both with blending off, are drawn once here, a pixel each; the
    // window's pixel is drawn between frames, and the next frame paints the whole window.
    private static void WarmView()
    {
        var r = resources ??= new Resources();
        var settings = RenderSettings.Current;
        r.EnsureTarget(Math.Max(16, settings.TargetWidth), Math.Max(16, settings.TargetHeight));
        RaylibApi.BeginTextureMode(r.Target);
        Blend(r, false);
        RaylibApi.DrawRectangleGradientV(0, 0, 1, 1, RaylibGuiPainter.ToRaylib(settings.SkyTop), RaylibGuiPainter.ToRaylib(settings.SkyHorizon));
        Blend(r, true);
        RaylibApi.EndTextureMode();
        Blend(r, false);
        RaylibApi.DrawTexturePro(r.Target.Texture, new Rectangle(0, 0, 1, -1), new Rectangle(0, 0, 1, 1), Vector2.Zero, 0f, Raylib_cs.Color.White);
        Blend(r, true);
        Rlgl.DrawRenderBatchActive();
    }

    private static void Warm(Func<Resources, WorldShader[]> set)
    {
        var r = resources ??= new Resources();
        r.EnsureShaders();
        var settings = RenderSettings.Current;
        r.EnsureTarget(Math.Max(16, settings.TargetWidth), Math.Max(16, settings.TargetHeight));
        var triangle = WarmTriangle.Value;
        RaylibApi.BeginTextureMode(r.Target);
        Rlgl.EnableDepthTest();
        var shaders = set(r);
        foreach (var shader in shaders) shader.SetFrame(settings, Vector3.Zero, []);
        if (shaders == r.PartShaders)
            foreach (var shader in shaders) DrawBatches(r, triangle, shader.Prepare(r.PlainMaterial, WhiteTexture), Matrix4x4.Identity);
        else
        {
            r.Active = shaders;
            foreach (var kind in WarmKinds) DrawMesh(r, triangle, new Rendering.Material(kind), Matrix4x4.Identity);
            r.Active = r.Shaders;
        }
        // The opaque triangle turned blending off; the interface drawn next needs it on.
        Blend(r, true);
        Rlgl.DrawRenderBatchActive();
        // Freed now rather than by the cache ten seconds on, in the middle of whatever is played then.
        r.Meshes.Release(triangle);
        Rlgl.DisableDepthTest();
        RaylibApi.EndTextureMode();
        r.DrawCalls = 0;
    }

    private static readonly Rendering.Shader[] WarmKinds = [Rendering.Shader.Standard, Rendering.Shader.Unlit, Rendering.Shader.Dissolve];

    private static readonly Lazy<Rendering.Mesh> WarmTriangle = new(() =>
    {
        var builder = new MeshBuilder();
        var white = Rendering.Color.White;
        builder.Triangle(builder.Vertex(new Vector3(0, 0, -2), Vector3.UnitZ, white), builder.Vertex(new Vector3(1, 0, -2), Vector3.UnitZ, white),
            builder.Vertex(new Vector3(0, 1, -2), Vector3.UnitZ, white));
        return builder.Build();
    });

    /// <summary>Frees the GPU copies; call before the window closes.</summary>
    public static void Release()
    {
        resources?.Dispose();
        resources = null;
    }

    // The enabled, active components of a kind that pass the test, in creation order, into a list kept between frames.
    private static List<T> Shown<T>(List<T> into, Runtime runtime, Func<T, bool>? drawable = null) where T : Behaviour
    {
        into.Clear();
        var enabled = EnabledComponents<T>.For(runtime).Items;
        for (var i = 0; i < enabled.Count; i++)
            if (enabled[i].IsActiveAndEnabled && (drawable is null || drawable(enabled[i]))) into.Add(enabled[i]);
        return into;
    }

    // The lights nearest the eye, nearest first; equally near ones keep their order.
    private static List<Light> Nearest(Resources r, List<Light> lights, Vector3 eye)
    {
        var ranked = r.LightDistances;
        ranked.Clear();
        foreach (var light in lights)
        {
            var distance = Vector3.DistanceSquared(light.Transform.Position, eye);
            var at = ranked.Count;
            while (at > 0 && ranked[at - 1].Distance.CompareTo(distance) > 0) at--;
            if (at >= Light.MaxPerDraw) continue;
            ranked.Insert(at, (distance, light));
            if (ranked.Count > Light.MaxPerDraw) ranked.RemoveAt(Light.MaxPerDraw);
        }
        r.NearestLights.Clear();
        foreach (var (_, light) in ranked) r.NearestLights.Add(light);
        return r.NearestLights;
    }

    private static (int X, int Y, int W, int H) PixelRect(Camera camera, int width, int height)
    {
        var (x, y, w, h) = camera.Rect;
        int px = (int)MathF.Round(Math.Clamp(x, 0, 1) * width), py = (int)MathF.Round(Math.Clamp(y, 0, 1) * height);
        int pw = (int)MathF.Round(Math.Clamp(x + w, 0, 1) * width) - px, ph = (int)MathF.Round(Math.Clamp(y + h, 0, 1) * height) - py;
        return (px, py, pw, ph);
    }

    private static void DrawMesh(Resources r, Rendering.Mesh mesh, Rendering.Material material, Matrix4x4 world)
    {
        Blend(r, RaylibGuiPainter.ToRaylib(material.Color).A < 255 || !r.Meshes.Opaque(mesh));
        var shader = r.Active[(int)material.Shader.Kind];
        var pattern = material.Shader.Kind == ShaderKind.Dissolve ? r.Texture(material.GetTexture(Dissolve.Pattern)) : WhiteTexture;
        var prepared = shader.Prepare(material, pattern);
        DrawBatches(r, mesh, prepared, Matrix4x4.Transpose(world));
    }

    // A mesh's uploaded batches, each one draw call.
    private static void DrawBatches(Resources r, Rendering.Mesh mesh, Raylib_cs.Material prepared, Matrix4x4 transform)
    {
        foreach (var batch in r.Meshes.Get(mesh))
        {
            RaylibApi.DrawMesh(batch, prepared, transform);
            r.DrawCalls++;
        }
    }

    // One of two passes: the groups whose parts are all opaque, or everything else in the order it was made.
    private static void DrawRenderers(Resources r, Frustum frustum, bool solidGroups)
    {
        var draws = r.Draws.Draws;
        for (var i = 0; i < draws.Count; i++)
        {
            var (single, group) = draws[i];
            if (group is not null)
            {
                if (Solid(group) == solidGroups) DrawGroup(r, group, frustum);
                continue;
            }
            if (solidGroups) continue;
            var world = single!.Transform.LocalToWorld;
            if (!frustum.Intersects(single.WorldBounds(world))) continue;
            DrawMesh(r, single.Mesh, single.Material, world);
        }
    }

    private static bool Solid(MeshGroup group)
    {
        var parts = group.Parts;
        for (var i = 0; i < parts.Count; i++)
            if (parts[i].Material.Color.A < 1f) return false;
        return true;
    }

    // A group's joined mesh in one draw, each part at its own pose and colour; skipped when no part is in view.
    private static void DrawGroup(Resources r, MeshGroup group, Frustum frustum)
    {
        var parts = group.Parts;
        var seen = false;
        for (var i = 0; i < parts.Count; i++)
        {
            var world = parts[i].Transform.LocalToWorld;
            seen |= frustum.Intersects(parts[i].WorldBounds(world));
            var row = i * 3;
            r.PartPoses[row] = new Vector4(world.M11, world.M21, world.M31, world.M41);
            r.PartPoses[row + 1] = new Vector4(world.M12, world.M22, world.M32, world.M42);
            r.PartPoses[row + 2] = new Vector4(world.M13, world.M23, world.M33, world.M43);
            // Normals turn by the inverse transpose, so a stretched part still lights as it did on its own.
            if (!Matrix4x4.Invert(world, out var inverse)) inverse = Matrix4x4.Identity;
            r.PartNormals[row] = new Vector4(inverse.M11, inverse.M12, inverse.M13, 0f);
            r.PartNormals[row + 1] = new Vector4(inverse.M21, inverse.M22, inverse.M23, 0f);
            r.PartNormals[row + 2] = new Vector4(inverse.M31, inverse.M32, inverse.M33, 0f);
            // Through bytes, as a single part's colour reaches its shader.
            var c = RaylibGuiPainter.ToRaylib(parts[i].Material.Color);
            r.PartColors[i] = new Vector4(c.R, c.G, c.B, c.A) / 255f;
        }
        if (!seen) return;
        Blend(r, !Solid(group) || !r.Meshes.Opaque(group.Joined));
        var shader = r.ActiveParts;
        shader.SetParts(r.PartPoses, r.PartNormals, r.PartColors, parts.Count);
        DrawBatches(r, group.Joined, shader.Prepare(r.PlainMaterial, WhiteTexture), Matrix4x4.Identity);
    }

    private static void DrawParticles(List<ParticleEmitter> emitters, Camera camera)
    {
        if (emitters.Count == 0) return;
        var right = camera.Transform.Right;
        var up = camera.Transform.Up;
        Rlgl.DisableDepthMask();
        Rlgl.Begin((int)DrawMode.Quads);
        foreach (var emitter in emitters)
        {
            // By index: a foreach over the read-only list would box its enumerator for every emitter every frame.
            var particles = emitter.Particles;
            for (var i = 0; i < particles.Count; i++)
            {
                var p = particles[i];
                var (size, color) = emitter.Look(p);
                var c = RaylibGuiPainter.ToRaylib(color);
                Rlgl.Color4ub(c.R, c.G, c.B, c.A);
                var half = size * 0.5f;
                Vertex(p.Position - right * half - up * half);
                Vertex(p.Position + right * half - up * half);
                Vertex(p.Position + right * half + up * half);
                Vertex(p.Position - right * half + up * half);
            }
        }
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    private static void Vertex(Vector3 v) => Rlgl.Vertex3f(v.X, v.Y, v.Z);

    private static void Reset2D(int width, int height)
    {
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(Matrix4x4.CreateOrthographicOffCenter(0, width, height, 0, -1, 1)));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
    }

    private static void DrawTexts(List<PlacedText> placed, List<Text3D> texts, Camera camera, float aspect, int rx, int ry, int rw, int rh)
    {
        // Farthest first, so nearer texts cover them; equally far ones keep their order.
        placed.Clear();
        foreach (var text in texts)
            if (camera.WorldToViewport(text.Transform.Position, aspect) is { } at)
                placed.Add(new PlacedText(text, at.X, at.Y, at.Distance, placed.Count));
        placed.Sort(static (a, b) =>
        {
            var farther = b.Distance.CompareTo(a.Distance);
            return farther != 0 ? farther : a.Index.CompareTo(b.Index);
        });
        // Pixels per world unit at distance 1 along the view.
        var scale = rh / (2f * MathF.Tan(camera.FieldOfView * MathF.PI / 360f));
        foreach (var (text, vx, vy, distance, _) in placed)
        {
            if (distance > camera.DrawDistance) continue;
            // Whole multiples of the built-in font's 10 px keep the letters crisp.
            var size = Math.Clamp((int)MathF.Round(text.Size * scale / distance / 10f) * 10, 10, 40);
            var w = RaylibApi.MeasureText(text.Text, size);
            int x = rx + (int)(vx * rw) - w / 2, y = ry + (int)(vy * rh) - size / 2;
            var outline = RaylibGuiPainter.ToRaylib(text.Outline);
            for (var dx = -1; dx <= 1; dx++)
                for (var dy = -1; dy <= 1; dy++)
                    if (dx != 0 || dy != 0) RaylibApi.DrawText(text.Text, x + dx, y + dy, size, outline);
            RaylibApi.DrawText(text.Text, x, y, size, RaylibGuiPainter.ToRaylib(text.Color));
        }
    }

    // A 3D text where it lands in the view, with its place in the list to keep the sort stable.
    private readonly record struct PlacedText(Text3D Text, float X, float Y, float Distance, int Index);

    private sealed class Resources : IDisposable
    {
        private readonly Dictionary<int, Texture2D> textures = new();

        public RenderTexture2D Target { get; private set; }
        /// <summary>By <see cref="ShaderKind"/>: standard, unlit, dissolve.</summary>
        public WorldShader[] Shaders { get; private set; } = [];
        /// <summary>The same kinds built without the point-light loop, for a view with no light near.</summary>
        public WorldShader[] ShadersWithoutLights { get; private set; } = [];
        /// <summary>The set the current camera draws with.</summary>
        public WorldShader[] Active { get; set; } = [];

        // Compiled when a world is first drawn or prepared, not for a scene that draws none.
        public void EnsureShaders()
        {
            if (Shaders.Length > 0) return;
            var unlit = new WorldShader("UNLIT");
            Shaders = [new WorldShader(), unlit, new WorldShader("DISSOLVE")];
            ShadersWithoutLights = [new WorldShader(WorldShaderSource.NoPointLights), unlit, new WorldShader("DISSOLVE", WorldShaderSource.NoPointLights)];
            Active = Shaders;
            PartShaders = [new WorldShader(WorldShaderSource.Parts), new WorldShader(WorldShaderSource.Parts, WorldShaderSource.NoPointLights)];
        }
        /// <summary>The standard shader for joined meshes, with and without the point lights.</summary>
        public WorldShader[] PartShaders { get; private set; } = [];
        /// <summary>Whether the current camera draws joined meshes without the point lights.</summary>
        public bool PartsWithoutLights { get; set; }
        public WorldShader ActiveParts => PartShaders[PartsWithoutLights ? 1 : 0];
        public GpuMeshCache Meshes { get; } = new();
        public MeshDrawList Draws { get; } = new();
        public int DrawCalls { get; set; }
        /// <summary>Whether blending is on, as raylib leaves it for every other pass.</summary>
        public bool Blending { get; set; } = true;
        // A joined mesh's parts for one draw: rows of their world and normal matrices, and their colours.
        public Vector4[] PartPoses { get; } = new Vector4[MeshGroup.MaxParts * 3];
        public Vector4[] PartNormals { get; } = new Vector4[MeshGroup.MaxParts * 3];
        public Vector4[] PartColors { get; } = new Vector4[MeshGroup.MaxParts];
        /// <summary>White and standard: a joined mesh's colours come with its parts.</summary>
        public Rendering.Material PlainMaterial { get; } = new();
        // What this frame draws, refilled each frame.
        public List<VoxelMapRenderer> Maps { get; } = new();
        public List<MeshRenderer> Renderers { get; } = new();
        public List<ParticleEmitter> Emitters { get; } = new();
        public List<Text3D> Texts { get; } = new();
        public List<Light> Lights { get; } = new();
        public List<(float Distance, Light Light)> LightDistances { get; } = new();
        public List<Light> NearestLights { get; } = new();
        public List<PlacedText> Placed { get; } = new();

        public void EnsureTarget(int width, int height)
        {
            if (Target.Id != 0 && Target.Texture.Width == width && Target.Texture.Height == height) return;
            if (Target.Id != 0) RaylibApi.UnloadRenderTexture(Target);
            Target = RaylibApi.LoadRenderTexture(width, height);
            RaylibApi.SetTextureFilter(Target.Texture, TextureFilter.Point);
        }

        public Texture2D Texture(Rendering.Texture? texture)
        {
            if (texture is null) return WhiteTexture;
            if (textures.TryGetValue(texture.Id, out var uploaded)) return uploaded;
            uploaded = RaylibTextures.LoadRgba(texture.Pixels, texture.Width, texture.Height);
            RaylibApi.SetTextureWrap(uploaded, TextureWrap.Repeat);
            RaylibApi.SetTextureFilter(uploaded, TextureFilter.Point);
            textures[texture.Id] = uploaded;
            return uploaded;
        }

        public void Dispose()
        {
            // The unlit shader is in both sets.
            foreach (var shader in Shaders.Union(ShadersWithoutLights)) shader.Dispose();
            foreach (var shader in PartShaders) shader.Dispose();
            foreach (var texture in textures.Values) RaylibApi.UnloadTexture(texture);
            Meshes.Dispose();
            if (Target.Id != 0) RaylibApi.UnloadRenderTexture(Target);
        }
    }
}
