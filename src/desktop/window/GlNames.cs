/*
 * Holds OpenGL's numeric codes as compile-time constants, which GlKindsKept and GlPictures import
 * with a static using and hand unchanged to the driver's function pointers.
 */
namespace Tessavolant.Desktop;

/// <summary>The driver's names for what the classes that stand beside Skia ask of it.</summary>
static class GlNames
{
    /// <summary>
    /// OpenGL fixes these values, so a mistyped one still compiles and goes wrong only at the
    /// driver. They must stay const: GlKindsKept matches MinFilter, StencilAttachment and
    /// DepthStencilAttachment in patterns, which accept only constants.
    /// </summary>
    public const uint Texture2D = 0x0DE1,
        TextureBinding2D = 0x8069,
        TextureWidth = 0x1000,
        TextureHeight = 0x1001,
        MagFilter = 0x2800,
        MinFilter = 0x2801,
        ActiveTexture = 0x84E0,
        Texture0 = 0x84C0,
        SamplerBinding = 0x8919,
        CurrentProgram = 0x8B8D,
        ActiveUniforms = 0x8B86,
        DrawFramebufferBinding = 0x8CA6,
        DrawFramebuffer = 0x8CA9,
        ObjectType = 0x8CD0,
        ObjectName = 0x8CD1,
        ColorAttachment0 = 0x8CE0,
        StencilAttachment = 0x8D20,
        DepthStencilAttachment = 0x821A,
        Renderbuffer = 0x8D41,
        RenderbufferBinding = 0x8CA7,
        StencilIndex8 = 0x8D48,
        Rgba8 = 0x8058,
        Rgba = 0x1908,
        Bgra = 0x80E1,
        UnsignedByte = 0x1401,
        UnpackRowLength = 0x0CF2,
        UnpackAlignment = 0x0CF5,
        PixelUnpackBuffer = 0x88EC;
}
