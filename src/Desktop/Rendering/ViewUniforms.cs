using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace MorningRoute.Desktop.Rendering;

/// <summary>Fills the view block of common.glsl, whose order it follows.</summary>
internal sealed class ViewUniforms(GL gl, Quality quality) : IDisposable
{
    // The shaders see the time in single precision, so it starts again before it gets coarse.
    private const float TimeWrap = 7200;

    // What the ground throws back up, as a share of the sky's light.
    private static readonly Vector3 Bounce = new(0.95f, 0.8f, 0.66f);

    private readonly uint buffer = gl.GenBuffer();
    private readonly List<Vector4> rows = [];

    public void Upload(FramePlan frame, CameraPlan plan)
    {
        var (day, view) = (frame.Daylight, plan.View.ViewProjection);
        var ambient = day.Ambient * day.Ambient;
        var hazeDepth = plan.Camera.Orthographic ? float.PositiveInfinity : day.HazeEnd - day.HazeStart;
        var softness = day.Shadows == ShadowMode.Soft ? 0.9f : 0.3f;
        rows.Clear();
        rows.AddRange(view.X, view.Y, view.Z, view.W);
        rows.AddRange(new(plan.View.Eye, Clock.Time % TimeWrap), new(day.ToSun, day.SunDisc), new(day.Sunlight, day.Dusk));
        rows.AddRange(new(ambient, day.Wetness), new(ambient * Bounce, 0));
        rows.AddRange(new(day.Zenith, day.Stars), new(day.Horizon, day.Overcast), new(day.SunGlow, 0), new(day.CloudLit, 1),
            new(day.CloudShade, 1));
        rows.Add(new(day.HazeStart, 1 / hazeDepth, softness / quality.ShadowMapSize, 0));
        AddShadows(frame.Shadows);
        for (var i = 0; i < CameraPlan.MaxBeams; i++)
            AddBeam(i < plan.Beams.Count ? plan.Beams[i] : null);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        gl.BufferData<Vector4>(BufferTargetARB.UniformBuffer, CollectionsMarshal.AsSpan(rows), BufferUsageARB.StreamDraw);
    }

    public void Dispose() => gl.DeleteBuffer(buffer);

    private void AddShadows(ShadowPlan shadows)
    {
        if (!shadows.IsOn)
        {
            // Every point lands outside the disc that has shadows.
            rows.AddRange(default, default, default, new(1, 1, 1, 0));
            return;
        }
        var planes = Matrix4x4.Transpose(shadows.MapProjection);
        rows.AddRange((planes.X + planes.W) / 2, (planes.Y + planes.W) / 2, (planes.Z + planes.W) / 2);
        rows.Add(new(shadows.Focus, 1 / (ShadowPlan.Reach * ShadowPlan.Reach), shadows.MetresPerTexel));
    }

    private void AddBeam(Light? light)
    {
        if (light is null)
        {
            rows.AddRange(default, default, default);
            return;
        }
        // A point is a spot whose cone is wider than any direction.
        var edge = light.Kind == LightKind.Spot ? MathF.Cos(float.DegreesToRadians(light.Angle / 2)) : -9;
        rows.Add(new(light.Transform.Position, 1 / (light.Range * light.Range)));
        rows.Add(new(light.Transform.Forward, edge));
        rows.Add(new(Daylight.Linear(light.Colour) * light.Intensity, 1 / Math.Max((1 - edge) * 0.7f, 1e-4f)));
    }
}
