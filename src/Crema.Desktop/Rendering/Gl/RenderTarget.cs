using Raylib_cs;

namespace Crema.Desktop;

/// <summary>A texture to draw into: colours, or depths that a shader compares against.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    readonly uint framebuffer = Rlgl.LoadFramebuffer();
    readonly bool holdsDepth;

    public RenderTarget(bool holdsDepth)
    {
        this.holdsDepth = holdsDepth;
        uint texture;
        Gl.GenTextures(1, &texture);
        Texture = texture;
        Resize(1, 1);
        SetSampling();
        Attach();
    }

    public uint Texture { get; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public void Resize(int width, int height)
    {
        if ((width, height) == (Width, Height))
            return;

        (Width, Height) = (width, height);
        var (storage, format, type) =
            holdsDepth ? (Gl.Depth16, Gl.Depth, Gl.UnsignedShort) : (Gl.Rgba8, Gl.Rgba, Gl.UnsignedByte);
        Rlgl.EnableTexture(Texture);
        Gl.TexImage2D(Gl.Texture2D, 0, storage, width, height, 0, format, type, null);
    }

    /// <summary>Starts drawing here on nothing, or only within a part, which then keeps the rest as it was.</summary>
    public void BindCleared(TexelRect? part = null)
    {
        Bind();
        if (part is { } clipped)
            clipped.Clip();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Starts drawing here, on top of a copy of another target.</summary>
    public void BindCopyOf(RenderTarget source)
    {
        Copy(source.framebuffer, source.Width, source.Height);
        Bind();
    }

    /// <summary>Takes a copy of the window, where drawing then goes on.</summary>
    public void CopyWindow(int width, int height)
    {
        Copy(source: 0, width, height);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>Puts what this target holds into the window, over all that was there.</summary>
    public void PasteIntoWindow()
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        Gl.Blit(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
        Rlgl.DisableFramebuffer();
    }

    public void Dispose()
    {
        // Raylib deletes a depth attachment along with its framebuffer.
        Rlgl.UnloadFramebuffer(framebuffer);
        if (!holdsDepth)
            Rlgl.UnloadTexture(Texture);
    }

    void Copy(uint source, int width, int height)
    {
        Resize(width, height);
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, source);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        Gl.Blit(0, 0, width, height, 0, 0, width, height, holdsDepth ? Gl.DepthBit : Gl.ColorBit, Gl.Nearest);
    }

    void Bind()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    void SetSampling()
    {
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        if (holdsDepth)
            Gl.TexParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
    }

    void Attach()
    {
        var attachment = holdsDepth ? FramebufferAttachType.Depth : FramebufferAttachType.ColorChannel0;
        Rlgl.FramebufferAttach(framebuffer, Texture, attachment, FramebufferAttachTextureType.Texture2D, 0);
        if (holdsDepth)
        {
            Bind();
            Gl.DrawBuffer(0);
            Gl.ReadBuffer(0);
            Rlgl.DisableFramebuffer();
        }
    }
}
