// A view into the world: clear colour, field of view, near and far planes, screen rectangle and the matrices they make.
using System.Numerics;
using System.Runtime.CompilerServices;
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Rendering;

/// <summary>
/// A camera component. The window draws every enabled, active camera from low to high depth, each
/// into its rectangle of the low-resolution view; disable one to switch to another.
/// </summary>
public sealed class Camera : Behaviour
{
    public Color ClearColor { get; set; } = new(0.1f, 0.12f, 0.18f);
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float NearPlane { get; set; } = 0.1f;
    public float FarPlane { get; set; } = 300f;
    /// <summary>The far plane as drawn: <see cref="FarPlane"/>, or the view distance of the render settings when that is nearer.</summary>
    public float DrawDistance => MathF.Max(NearPlane * 2f, MathF.Min(FarPlane, RenderSettings.Current.ViewDistance));
    /// <summary>Normalised screen rectangle (x, y, width, height) this camera draws into, from the top left.</summary>
    public (float X, float Y, float Width, float Height) Rect { get; set; } = (0, 0, 1, 1);
    /// <summary>Cameras draw from low to high depth.</summary>
    public int Depth { get; set; }
    /// <summary>When true the sky is painted behind the world; otherwise the clear colour fills it.</summary>
    public bool DrawSky { get; set; } = true;

    // The enabled cameras of each runtime, kept as they are enabled, so drawing never scans the scene for them.
    private static readonly ConditionalWeakTable<Runtime, List<Camera>> enabledCameras = new();
    private static long created;
    private long order;

    /// <summary>The enabled cameras of the runtime in drawing order (depth, then creation).</summary>
    public static List<Camera> Active(Runtime runtime) => ActiveInto(runtime, new List<Camera>());

    /// <summary>Fills a list the caller keeps with the enabled cameras in drawing order, so a frame's draw makes no list.</summary>
    public static List<Camera> ActiveInto(Runtime runtime, List<Camera> into)
    {
        into.Clear();
        into.AddRange(enabledCameras.GetOrCreateValue(runtime));
        into.Sort(static (a, b) => DrawOrder(a, b));
        return into;
    }

    /// <summary>The first camera drawn, or null when none is enabled.</summary>
    public static Camera? Main
    {
        get
        {
            if (!Runtime.TryGetCurrent(out var runtime)) return null;
            Camera? first = null;
            foreach (var camera in enabledCameras.GetOrCreateValue(runtime))
                if (first is null || DrawOrder(camera, first) < 0) first = camera;
            return first;
        }
    }

    private static int DrawOrder(Camera a, Camera b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.order.CompareTo(b.order);

    protected internal override void Awake() => order = Interlocked.Increment(ref created);

    protected internal override void OnEnable() => enabledCameras.GetOrCreateValue(Runtime).Add(this);

    protected internal override void OnDisable() => enabledCameras.GetOrCreateValue(Runtime).Remove(this);

    /// <summary>World to view (row vectors, like the transform's matrices).</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var position = Transform.Position;
            return Matrix4x4.CreateLookAt(position, position + Transform.Forward, Transform.Up);
        }
    }

    /// <summary>View to clip space with depth in [-1, 1], for a target of the given width / height.</summary>
    public Matrix4x4 ProjectionMatrix(float aspect)
    {
        var f = 1f / MathF.Tan(FieldOfView * MathF.PI / 360f);
        float n = NearPlane, far = DrawDistance;
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + n) / (n - far), -1,
            0, 0, 2 * far * n / (n - far), 0);
    }

    public Frustum Frustum(float aspect) => Rendering.Frustum.FromMatrix(ViewMatrix * ProjectionMatrix(aspect));

    /// <summary>
    /// Where a world point lands in the camera's rectangle: x and y from 0 to 1 measured from the top
    /// left, and its distance along the view; null when it is behind the camera.
    /// </summary>
    public (float X, float Y, float Distance)? WorldToViewport(Vector3 world, float aspect)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), ViewMatrix * ProjectionMatrix(aspect));
        if (clip.W <= NearPlane * 0.5f) return null;
        return (0.5f + 0.5f * clip.X / clip.W, 0.5f - 0.5f * clip.Y / clip.W, clip.W);
    }

    /// <summary>The ray from the camera through a point of its rectangle (x, y from 0 to 1, from the top left).</summary>
    public (Vector3 Origin, Vector3 Direction) ViewportPointToRay(float x, float y, float aspect)
    {
        var tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var local = new Vector3((x * 2 - 1) * tan * aspect, (1 - y * 2) * tan, -1);
        var direction = Vector3.Normalize(Vector3.Transform(local, Transform.Rotation));
        return (Transform.Position, direction);
    }
}
