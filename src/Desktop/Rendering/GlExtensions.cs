/*
 * Adds helpers to GL for switching a capability by a flag and for setting a texture's filters and
 * wrapping in one call; they act on the current OpenGL state, so the texture must be bound first.
 */
using Silk.NET.OpenGL;

namespace MorningRoute.Desktop.Rendering;

/// <summary>Short forms of OpenGL calls that go together.</summary>
internal static class GlExtensions
{
    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Sets how the bound 2D texture is read.</summary>
    public static void SetSampling(this GL gl, GLEnum shrinking, GLEnum wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        // Mipmap modes are valid only for shrinking, so enlarging takes plain linear.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }
}
