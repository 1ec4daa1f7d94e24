/*
 * Draws all pictures of the shipped art as thumbnails, hangs them on one sheet for people to look
 * at, and checks that they differ. Thumbnail makes the bitmaps, which both the sheet and the
 * comparisons use, so they are disposed of only at the end.
 */
using LanternPost.Engine.Assets;
using SkiaSharp;

namespace LanternPost.Tests.Looks;

public sealed class ContactSheetTests
{
    private const int Columns = 16;
    private const int Cell = 240;
    private const int Margin = 8;
    private const int CaptionHeight = 22;

    [Fact]
    public void Every_picture_draws_something_of_its_own()
    {
        var art = new SpriteLibrary(Path.Combine(Repository.Content, "art"));
        // The drawing runs in parallel, and AsOrdered keeps the order of the names on the sheet.
        var pictures = art.Names.AsParallel().AsOrdered().Select(name => (Name: name, Pixels: Thumbnail(art.Find(name)!))).ToList();

        // Comes before the checks, so that the sheet is there to look at even when one of them
        // fails.
        HangContactSheet(pictures);

        var blank = pictures.Where(picture => picture.Pixels.Pixels.All(pixel => pixel.Alpha == 0));
        Assert.Equal(["riddles/clear"], blank.Select(picture => picture.Name));
        // Pictures count as alike only if their thumbnails agree in each byte.
        var alike = pictures.GroupBy(picture => Convert.ToBase64String(picture.Pixels.Bytes), picture => picture.Name);
        Assert.Empty(alike.Where(names => names.Count() > 1).Select(names => string.Join(" = ", names)));
        pictures.ForEach(picture => picture.Pixels.Dispose());
    }

    private static SKBitmap Thumbnail(Sprite sprite)
    {
        // The longer side becomes 240-2*8 = 224 pixels and the shape is kept: 400 by 200 turns
        // into 224 by 112.
        var size = sprite.Size * (Cell - 2 * Margin) / Math.Max(sprite.Size.X, sprite.Size.Y);
        using var image = sprite.Rasterize((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        return SKBitmap.FromImage(image);
    }

    private static void HangContactSheet(List<(string Name, SKBitmap Pixels)> pictures)
    {
        // The number of rows is rounded up, so 17 pictures get two rows.
        using var sheet = new SKBitmap(Columns * Cell, (pictures.Count + Columns - 1) / Columns * (Cell + CaptionHeight));
        using var canvas = new SKCanvas(sheet);
        using var typeface = SKTypeface.FromFile(Path.Combine(Repository.Fonts, "Alegreya_400Regular.ttf"));
        using var font = new SKFont(typeface, 16);
        using var ink = new SKPaint { Color = SKColors.White };
        canvas.Clear(SKColors.DarkSlateGray);
        foreach (var (index, (name, pixels)) in pictures.Index())
        {
            // Whole-number division gives the row: picture 17 stands in column 1 and row 1, with
            // its middle at 360, 382.
            var middle = new SKPoint(index % Columns * Cell + Cell / 2, index / Columns * (Cell + CaptionHeight) + Cell / 2);
            canvas.DrawBitmap(pixels, middle.X - pixels.Width / 2, middle.Y - pixels.Height / 2, SKSamplingOptions.Default);
            canvas.DrawText(name, middle.X, middle.Y + Cell / 2 + Margin, SKTextAlign.Center, font, ink);
        }

        Gallery.Hang(sheet, "contact-sheet");
    }
}
