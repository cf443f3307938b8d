/*
 * Rasterises textures on the CPU into premultiplied RGBA buffers. One overload samples a pattern's
 * colour at every pixel centre; the other has Skia draw a picture's shapes, in order, straight
 * into the pinned byte array, with Draw building the path, shader and blur for each. Nothing is
 * kept between calls, and native Skia objects are disposed as soon as a shape is drawn.
 */
using SkiaSharp;

namespace Tarnhollow.Desktop;

/// <summary>Turns the engine's textures into pixels, top row first. It may be used on any thread.</summary>
internal static unsafe class Painter
{
    public static Pixels Paint(PatternTexture pattern)
    {
        var pixels = new Pixels(pattern.Width, pattern.Height);
        var size = new Vector2(pattern.Width, pattern.Height);
        for (var i = 0; i < pattern.Width * pattern.Height; i++)
        {
            var (row, column) = Math.DivRem(i, pattern.Width);
            // Row 0 is the top while the pattern's y grows upward, hence the flip; the halves aim
            // at the pixel's centre. In a 4 by 4 texture, pixel 0 samples (0.125, 0.875).
            var color = pattern.ColorAt(new Vector2(column + 0.5f, size.Y - row - 0.5f) / size);
            var parts = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
            // With W set to 1 first, alpha is scaled once and not squared. The added half makes
            // the byte cast round to nearest: red 1 at alpha 0.5 gives 127.5 + 0.5, stored as 128.
            parts = parts with { W = 1 } * parts.W * 255 + new Vector4(0.5f);
            for (var part = 0; part < 4; part++)
                pixels.Bytes[i * 4 + part] = (byte)parts[part];
        }
        return pixels;
    }

    /// <summary>Paints with so many pixels to each of the picture's units.</summary>
    public static Pixels Paint(Picture picture, float scale)
    {
        var pixels = new Pixels((int)MathF.Ceiling(picture.Width * scale), (int)MathF.Ceiling(picture.Height * scale));
        fixed (byte* bytes = pixels.Bytes)
        {
            var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)bytes);
            // The size was rounded up to whole pixels, so the factor comes from those, and the
            // picture fills them to the edge: 33 units at scale 1.5 give 50 pixels and a factor of
            // 50/33.
            surface.Canvas.Scale((float)pixels.Width / picture.Width, (float)pixels.Height / picture.Height);
            if (picture.Clip is not null)
            {
                using var clip = Parse(picture.Clip);
                surface.Canvas.ClipPath(clip, antialias: true);
            }
            foreach (var shape in picture.Shapes)
                Draw(surface.Canvas, shape);
        }
        return pixels;
    }

    private static void Draw(SKCanvas canvas, Picture.Shape shape)
    {
        using var path = Parse(shape.Path);
        using var gradient = Gradient(shape.Paint);
        using var blur = shape.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shape.Blur) : null;
        // Opaque white lets the gradient's own colours and alpha through unchanged. A stroke width
        // of 0 means the shape is filled.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsDither = gradient is not null,
            ColorF = gradient is null ? Convert(shape.Paint.From) : SKColors.White,
            Shader = gradient,
            MaskFilter = blur,
            IsStroke = shape.StrokeWidth > 0,
            StrokeWidth = shape.StrokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    private static SKShader? Gradient(Paint paint)
    {
        if (paint.From == paint.To)
            return null;

        // A clear end takes the other end's hue, or a fade to nothing would pass through grey.
        SKColor[] colors =
        [
            (SKColor)Convert(paint.From.A > 0 ? paint.From : paint.To.WithAlpha(0)),
            (SKColor)Convert(paint.To.A > 0 ? paint.To : paint.From.WithAlpha(0)),
        ];
        var (start, end) = (new SKPoint(paint.Start.X, paint.Start.Y), new SKPoint(paint.End.X, paint.End.Y));
        // A radial gradient is centred on the start and reaches its last colour at the end point's
        // distance.
        return paint.IsRadial
            ? SKShader.CreateRadialGradient(start, SKPoint.Distance(start, end), colors, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(start, end, colors, SKShaderTileMode.Clamp);
    }

    private static SKColorF Convert(Color color) => new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    private static SKPath Parse(string path) =>
        SKPath.ParseSvgPathData(path) ?? throw new FormatException($"\"{path}\" is not path data.");
}
