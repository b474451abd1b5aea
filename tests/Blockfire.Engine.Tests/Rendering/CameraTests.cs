// Camera views: what the frustum keeps, where points land on screen, which camera is active.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    private readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    private static Camera At(Vector3 position, float yaw = 0, int depth = 0)
    {
        var camera = new GameObject("camera").AddComponent<Camera>();
        camera.Transform.Position = position;
        camera.Transform.EulerAngles = new Vector3(0, yaw, 0);
        camera.Depth = depth;
        return camera;
    }

    [Theory]
    [InlineData(0, 0, -10, true)]     // straight ahead
    [InlineData(0, 0, 10, false)]     // behind
    [InlineData(40, 0, -10, false)]   // far off to the right
    [InlineData(0, 0, -400, false)]   // beyond the far plane
    [InlineData(0, 0, -0.05f, false)] // nearer than the near plane
    public void The_frustum_keeps_what_the_camera_can_see(float x, float y, float z, bool visible)
    {
        var frustum = At(Vector3.Zero).Frustum(16f / 9f);
        var centre = new Vector3(x, y, z);
        Assert.Equal(visible, frustum.Intersects(centre - new Vector3(0.01f), centre + new Vector3(0.01f)));
    }

    [Theory]
    [InlineData(float.PositiveInfinity, -250, true)] // no limit: the camera's own far plane
    [InlineData(60f, -50, true)]                      // inside the view distance
    [InlineData(60f, -80, false)]                     // past it, though short of the far plane
    [InlineData(500f, -350, false)]                   // a longer view distance leaves the far plane
    public void The_view_distance_draws_the_far_plane_in(float viewDistance, float z, bool visible)
    {
        RenderSettings.Current.ViewDistance = viewDistance;
        var frustum = At(Vector3.Zero).Frustum(16f / 9f);
        var centre = new Vector3(0, 0, z);
        Assert.Equal(visible, frustum.Intersects(centre - new Vector3(0.01f), centre + new Vector3(0.01f)));
    }

    [Theory]
    [InlineData(float.PositiveInfinity, 40f, 140f)]
    [InlineData(140f, 40f, 140f)]
    [InlineData(70f, 20f, 70f)]   // half the view: the fog starts and ends at half its distances
    [InlineData(0f, 0f, 0f)]
    public void A_short_view_draws_the_fog_in_to_end_at_it(float viewDistance, float start, float end)
    {
        var settings = RenderSettings.Current;
        settings.FogStart = 40f;
        settings.FogEnd = 140f;
        settings.ViewDistance = viewDistance;
        Assert.Equal((start, end), settings.Fog);
    }

    [Fact]
    public void A_turned_camera_sees_to_its_side()
    {
        var left = At(Vector3.Zero, yaw: 90).Frustum(1f);
        Assert.True(left.Intersects(new Vector3(-10, 0, 0), 0.5f));
        Assert.False(left.Intersects(new Vector3(0, 0, -10), 0.5f));
    }

    [Fact]
    public void Points_land_on_the_viewport_from_the_top_left()
    {
        var camera = At(Vector3.Zero);
        var centre = camera.WorldToViewport(new Vector3(0, 0, -5), 1f)!.Value;
        Assert.Equal(0.5f, centre.X, 3);
        Assert.Equal(0.5f, centre.Y, 3);
        Assert.Equal(5f, centre.Distance, 3);
        var upRight = camera.WorldToViewport(new Vector3(1, 1, -5), 1f)!.Value;
        Assert.True(upRight.X > 0.5f && upRight.Y < 0.5f);
        Assert.Null(camera.WorldToViewport(new Vector3(0, 0, 5), 1f));
        var (_, direction) = camera.ViewportPointToRay(0.5f, 0.5f, 1f);
        Assert.Equal(-1f, direction.Z, 3);
    }

    [Fact]
    public void Only_enabled_cameras_draw_in_depth_order()
    {
        var third = At(Vector3.Zero, depth: 1);
        var first = At(Vector3.Zero, depth: 0);
        Assert.Equal([first, third], Camera.Active(runtime));
        first.Enabled = false;
        Assert.Same(third, Camera.Main);
    }
}
