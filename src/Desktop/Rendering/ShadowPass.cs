/*
 * Renders the shadow map in three steps: stale tiles of scenery are redrawn in the store, the
 * tiles in view are copied to the map, and movers are added there. Scenery therefore costs a
 * redraw only when the plan lists its tile. The order matters, as a copy takes what the store
 * holds at that moment and overwrites the depth in the map. Draw leaves the map's framebuffer and
 * viewport set, so the caller must bind its own target next; BindMap then offers the result to the
 * mesh shaders.
 */
using Silk.NET.OpenGL;

namespace MorningRoute.Desktop.Rendering;

/// <summary>
/// Carries out a <see cref="ShadowPlan"/>: scenery is drawn into a store of tiles, tiles are copied from there into the map, and what
/// moves is drawn on top.
/// </summary>
internal sealed class ShadowPass(Gpu gpu, BatchDrawer drawer, Quality quality) : IDisposable
{
    /// <summary>The texture unit that holds the map.</summary>
    public const int Unit = 1;

    private readonly GL gl = gpu.Gl;
    /// <summary>
    /// The side of a tile in texels: a map of 2048 with 4 tiles to a side would give 512.
    /// </summary>
    private readonly int tile = quality.ShadowMapSize / ShadowPlan.Tiles;
    private readonly DepthTarget store = new(gpu.Gl, quality.ShadowMapSize);
    private readonly DepthTarget map = new(gpu.Gl, quality.ShadowMapSize);
    private ShaderProgram? program;

    public void Draw(ShadowPlan plan)
    {
        program ??= ShaderProgram.Load(gl, "mesh.vert", "caster.frag", "SHADOW_CASTER");
        program.Use();
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depth away from the light, more on steep slopes, so that surfaces do
        // not shadow themselves.
        gl.PolygonOffset(1.5f, 4);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, store.Framebuffer);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var stale in plan.Redraws)
        {
            gl.Viewport(stale.StoreX * tile, stale.StoreY * tile, (uint)tile, (uint)tile);
            // A clear ignores the viewport but obeys the scissor, which thus protects the
            // neighbouring tiles.
            gl.Scissor(stale.StoreX * tile, stale.StoreY * tile, (uint)tile, (uint)tile);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawCasters(plan.SceneryOf(stale), plan.Projection(stale));
        }
        // The scissor would also cut the copies below down to the last tile.
        gl.Disable(EnableCap.ScissorTest);

        // Only the drawing side changes; the store stays bound for reading and is the source of
        // the copies.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, map.Framebuffer);
        foreach (var copied in plan.Copies)
        {
            var (fromX, fromY) = (copied.StoreX * tile, copied.StoreY * tile);
            // The store keeps a tile in its own slot, while the map places it relative to the
            // plan's corner: X 7 with the corner at 5 lands two tiles in.
            var (toX, toY) = ((copied.X - plan.Corner.X) * tile, (copied.Y - plan.Corner.Y) * tile);
            // Depth can be copied only with the nearest filter.
            gl.BlitFramebuffer(fromX, fromY, fromX + tile, fromY + tile, toX, toY, toX + tile, toY + tile,
                ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        }
        gl.Viewport(0, 0, (uint)quality.ShadowMapSize, (uint)quality.ShadowMapSize);
        DrawCasters(plan.Movers, plan.MapProjection);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void BindMap()
    {
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2D, map.Texture);
        // Other code binds textures to whichever unit is active, so unit 0 is made active again.
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        program?.Dispose();
        store.Dispose();
        map.Dispose();
    }

    /// <summary>
    /// Needs the caster program in use and the target and viewport set. Only opaque batches are
    /// drawn, so the list's other batches cast no shadow.
    /// </summary>
    private void DrawCasters(DrawList casters, Matrix4x4 projection)
    {
        program!.Set("toMap", projection);
        drawer.Load(casters);
        foreach (ref readonly var batch in casters.Opaque)
            drawer.Draw(batch);
    }
}
