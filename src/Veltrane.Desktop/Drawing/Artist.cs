using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Svg.Skia;
using Veltrane.Desktop.Fonts;

namespace Veltrane.Desktop.Drawing;

/// <summary>Turns vector pictures and characters into pixels, and pixels into files.</summary>
public static class Artist
{
    /// <summary>
    /// Gets the drawing code and the fonts ready, which is slow the first time; for another thread during start-up.
    /// </summary>
    public static void WarmUp()
    {
        Draw(new SvgTexture(4, 4, """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4">
            <linearGradient id="g"><stop stop-color="#fff"/></linearGradient>
            <g transform="scale(1)"><path d="M0 0q1 2 4 4z" fill="url(#g)" stroke="#fff"/>
            <rect width="2" height="2" rx="1"/></g></svg>
            """));
    }

    /// <summary>Writes a PNG file, or a JPEG when the name ends in ".jpg".</summary>
    public static void Save(Pixels pixels, string file) => OnBitmap(pixels, SKAlphaType.Opaque, bitmap =>
    {
        using var output = File.Create(file);
        bool isJpeg = Path.GetExtension(file) == ".jpg";
        bitmap.Encode(output, isJpeg ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, isJpeg ? 80 : 100);
    });

    /// <summary>A texture at its own size, with alpha not multiplied in.</summary>
    internal static Pixels Draw(Texture texture) => texture switch
    {
        PaintedTexture painted => new Pixels(texture.Width, texture.Height, painted.Paint()),
        SvgTexture vector => Draw(vector, texture.Width, texture.Height, SKAlphaType.Unpremul),
        _ => throw new NotSupportedException($"A {texture.GetType().Name} cannot be put on a mesh."),
    };

    internal static Pixels Draw(SvgTexture texture, int width, int height, SKAlphaType alpha = SKAlphaType.Premul) =>
        OnCanvas(width, height, alpha, canvas =>
        {
            using var svg = SKSvg.CreateFromSvg(texture.Svg);
            var picture = svg.Picture!;
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });

    /// <summary>A white character, and where its pixels lie from the pen, with y up.</summary>
    internal static (Pixels Pixels, Area Box) Draw(Rune character, FontStyle style, int size)
    {
        if (!FontBook.Shared.CanDraw(character))
            return DrawUnknown(character, size);
        using var font = FontBook.Shared.FontFor(character, style, size);
        using var white = new SKPaint { Color = SKColors.White };
        float indent = FontBook.Shared.Indent(character, style) * size;
        font.MeasureText(character.ToString(), out var ink);
        ink.Offset(indent, 0);
        ink.Inflate(1, 1);
        var box = SKRectI.Ceiling(ink, outwards: true);
        var pixels = OnCanvas(box.Width, box.Height, SKAlphaType.Premul, canvas =>
            canvas.DrawText(character.ToString(), indent - box.Left, -box.Top, SKTextAlign.Left, font, white));
        return (pixels, new Area(box.Left, -box.Bottom, box.Right, -box.Top));
    }

    /// <summary>
    /// An emoji of several characters, shaped into the one picture that the emoji font makes of them, and where its pixels
    /// lie from the pen, with y up.
    /// </summary>
    internal static (Pixels Pixels, Area Box) Draw(string sequence, int size)
    {
        using var font = FontBook.Shared.EmojiFont(sequence, size);
        using var shaper = new SKShaper(font.Typeface);
        var metrics = font.Metrics;
        var box = SKRectI.Ceiling(new SKRect(0, metrics.Ascent, shaper.Shape(sequence, font).Width, metrics.Descent), outwards: true);
        box.Inflate(1, 1);
        using var white = new SKPaint { Color = SKColors.White };
        var pixels = OnCanvas(box.Width, box.Height, SKAlphaType.Premul, canvas =>
            canvas.DrawShapedText(shaper, sequence, -box.Left, -box.Top, SKTextAlign.Left, font, white));
        return (pixels, new Area(box.Left, -box.Bottom, box.Right, -box.Top));
    }

    /// <summary>A white box with the number of a character that no font has, and where its pixels lie from the pen.</summary>
    private static (Pixels Pixels, Area Box) DrawUnknown(Rune character, int size)
    {
        float width = (Unknown.Advance(character) - 2 * Unknown.Margin) * size;
        float height = (Unknown.Top - Unknown.Bottom) * size;
        var box = new SKRectI(0, 0, (int)MathF.Ceiling(width) + 2, (int)MathF.Ceiling(height) + 2);
        var (upper, lower) = Unknown.Rows(character);
        var pixels = OnCanvas(box.Width, box.Height, SKAlphaType.Premul, canvas =>
        {
            float line = MathF.Max(1, size / 20f);
            using var outline = new SKPaint { Color = SKColors.White, IsStroke = true, StrokeWidth = line, IsAntialias = true };
            float inset = 1 + line / 2;
            canvas.DrawRoundRect(new SKRect(inset, inset, 1 + width - line / 2, 1 + height - line / 2), line, line, outline);
            using var font = FontBook.Shared.FontFor(new Rune('0'), FontStyle.Bold, Unknown.DigitSize * size);
            using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
            float middle = 1 + width / 2, digitHeight = Unknown.DigitSize * size * 0.72f, gap = (height - 2 * digitHeight) / 3;
            canvas.DrawText(upper, middle, 1 + gap + digitHeight, SKTextAlign.Center, font, white);
            canvas.DrawText(lower, middle, 1 + 2 * (gap + digitHeight), SKTextAlign.Center, font, white);
        });
        int left = (int)MathF.Floor(Unknown.Margin * size) - 1, bottom = (int)MathF.Floor(Unknown.Bottom * size) - 1;
        return (pixels, new Area(left, bottom, left + box.Width, bottom + box.Height));
    }

    /// <summary>Pixels at another size, with alpha multiplied in.</summary>
    internal static Pixels Resize(Pixels source, SKAlphaType alpha, int width, int height) =>
        OnCanvas(width, height, SKAlphaType.Premul, canvas => OnBitmap(source, alpha, bitmap =>
        {
            using var image = SKImage.FromBitmap(bitmap);
            var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            canvas.DrawImage(image, new SKRect(0, 0, width, height), smooth);
        }));

    private static Pixels OnCanvas(int width, int height, SKAlphaType alpha, Action<SKCanvas> draw)
    {
        var pixels = new Pixels(width, height);
        OnBitmap(pixels, alpha, bitmap =>
        {
            using var canvas = new SKCanvas(bitmap);
            draw(canvas);
        });
        return pixels;
    }

    private static unsafe void OnBitmap(Pixels pixels, SKAlphaType alpha, Action<SKBitmap> use)
    {
        fixed (uint* data = pixels.Data)
        {
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, alpha), (nint)data);
            use(bitmap);
        }
    }
}
