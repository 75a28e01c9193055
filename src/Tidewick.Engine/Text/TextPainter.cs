/*
 * Turns a laid-out text into pixels for TextImage, which calls FindBounds to size its surface,
 * shifts the canvas by those bounds and then calls Paint. Both place glyphs, sprites and rules
 * through the same helpers, so what is measured is what is painted. The painter refers to the
 * layout instead of copying it, so the layout must not be updated between the two calls.
 */
using SkiaSharp;
using Tidewick.Engine.Graphics;

namespace Tidewick.Engine.Text;

/// <summary>Paints a layout at a scale, in pixels from the top left corner of its box.</summary>
internal readonly struct TextPainter(TextLayout layout, TextLook look, float scale)
{
    // In ems; a rule's place is that of its middle, down from the baseline.
    private const float RuleThickness = 0.075f;
    private const float UnderlinePlace = 0.14f;
    private const float StrikePlace = -0.29f;

    // In pixels to the em. Text of these sizes is stretched a little, so that its x-height is whole pixels.
    private const float SmallestFitted = 11;
    private const float LargestFitted = 32;

    /// <summary>Small text gains more from growing than it loses, so an x-height is rounded up from here.</summary>
    private const float RoundUpFrom = 0.4f;

    private float Em => layout.FontSize * scale;

    /// <summary>The pixels that painting may touch; empty when there is nothing to see.</summary>
    public SKRectI FindBounds()
    {
        var bounds = SKRect.Empty;
        for (var line = 0; line < layout.Lines.Count; line++)
        {
            for (var i = layout.Lines[line].Start; i < layout.Lines[line].VisibleEnd; i++)
            {
                var character = layout.Characters[i];
                Add(character.Sprite is null
                    ? GlyphMatrix(line, i).MapRect(layout.Font.GetGlyph(character.Rune).Bounds)
                    : SpriteSquare(line, i));
                Add(character.Underlined ? Rule(line, i, i + 1, UnderlinePlace) : SKRect.Empty);
                Add(character.Struck ? Rule(line, i, i + 1, StrikePlace) : SKRect.Empty);
            }
        }

        // One clear pixel all round gives the image soft edges when it is turned or scaled.
        var margin = (look.OutlineWidth * scale) + 1;
        // Rounds outwards, so that edges at 2.3 and 7.1 become 2 and 8 and no partly covered pixel
        // is lost.
        return bounds.IsEmpty ? SKRectI.Empty : SKRectI.Ceiling(SKRect.Inflate(bounds, margin, margin), true);

        void Add(SKRect part)
        {
            // A missing rule arrives as an empty rectangle at the origin, which would stretch the
            // bounds to the box's corner if it were joined in.
            if (part.Width > 0)
                bounds = bounds.IsEmpty ? part : SKRect.Union(bounds, part);
        }
    }

    public void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // The outline of the whole text goes down before any fill, so that no letter's outline
        // covers its neighbour's ink.
        if (look.OutlineWidth > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.Color = look.OutlineColor;
            PaintLines(canvas, paint);
        }

        paint.Style = SKPaintStyle.Fill;
        PaintLines(canvas, paint);
    }

    private void PaintLines(SKCanvas canvas, SKPaint paint)
    {
        var isOutline = paint.Style == SKPaintStyle.Stroke;
        // A stroke straddles the contour, hence the doubling: a width of 2 at a scale of 1.5
        // strokes 6 pixels, of which 3 lie outside, as the margin in FindBounds allows for.
        var outline = 2 * look.OutlineWidth * scale;
        for (var line = 0; line < layout.Lines.Count; line++)
        {
            var (start, end) = (layout.Lines[line].Start, layout.Lines[line].VisibleEnd);
            while (start < end)
            {
                var style = layout.Characters[start];
                var runEnd = start + 1;
                while (runEnd < end && layout.Characters[runEnd].IsStyledLike(style))
                    runEnd++;

                if (!isOutline)
                    paint.Color = look.InkFor(style.Color);

                // Glyphs are drawn through a matrix that enlarges them by Em, so the stroke is
                // divided by it beforehand. Rules are drawn in plain pixels and need the full
                // width again.
                paint.StrokeWidth = outline / Em;
                for (var i = start; i < runEnd; i++)
                {
                    if (layout.Characters[i].Sprite is not { } sprite)
                        PaintGlyph(canvas, paint, line, i);
                    else if (!isOutline)
                        PaintSprite(canvas, look.Sprites[sprite], SpriteSquare(line, i));
                }

                paint.StrokeWidth = outline;
                if (style.Underlined)
                    PaintRule(canvas, paint, Rule(line, start, runEnd, UnderlinePlace));
                if (style.Struck)
                    PaintRule(canvas, paint, Rule(line, start, runEnd, StrikePlace));

                start = runEnd;
            }
        }
    }

    private void PaintGlyph(SKCanvas canvas, SKPaint paint, int line, int character)
    {
        canvas.Save();
        canvas.Concat(GlyphMatrix(line, character));
        canvas.DrawPath(layout.Font.GetGlyph(layout.Characters[character].Rune).Shape, paint);
        canvas.Restore();
    }

    private static void PaintRule(SKCanvas canvas, SKPaint paint, SKRect rule) =>
        canvas.DrawRoundRect(rule, rule.Height / 2, rule.Height / 2, paint);

    private static void PaintSprite(SKCanvas canvas, Sprite sprite, SKRect square)
    {
        // Whole pixels let the image be copied one to one, and the minimum of 1 keeps a tiny
        // sprite from asking for an image without pixels.
        var place = SKRectI.Round(square.AspectFit(new SKSize(sprite.PixelSize.X, sprite.PixelSize.Y)));
        using var image = sprite.Rasterize(Math.Max(1, place.Width), Math.Max(1, place.Height));
        canvas.DrawImage(image, place.Left, place.Top, SKSamplingOptions.Default);
    }

    /// <summary>
    /// Rounded, so that the glyphs, sprites and rules of a line share one whole-pixel baseline.
    /// </summary>
    private float Baseline(int line) => MathF.Round(layout.BaselineOf(line) * scale);

    private SKMatrix GlyphMatrix(int line, int character)
    {
        var xHeight = layout.Font.xHeight / layout.Font.unitsPerEm * Em;
        // Only the height is stretched, so the widths that the layout measured still hold. An
        // x-height of 7.5 pixels becomes Ceiling(7.1) = 8, while 7.3 becomes Ceiling(6.9) = 7.
        var stretch = Em is >= SmallestFitted and <= LargestFitted ? MathF.Ceiling(xHeight - RoundUpFrom) / xHeight : 1;
        var left = layout.LeftOf(line, character) * scale;
        return SKMatrix.CreateScaleTranslation(Em, Em * stretch, left, Baseline(line));
    }

    private SKRect SpriteSquare(int line, int character)
    {
        var side = TextLayout.SpriteSize * Em;
        var top = Baseline(line) - (layout.CapMiddle * Em) - (side / 2);
        return SKRect.Create(layout.LeftOf(line, character) * scale, top, side, side);
    }

    private SKRect Rule(int line, int start, int end, float place)
    {
        // At 30 pixels to the em, 2.25 is rounded to 2, and an underline starts at 4.2 - 1 = 3.2,
        // rounded to 3 pixels below the baseline. The minimum of 1 keeps the rule visible in small
        // text.
        var thickness = MathF.Max(1, MathF.Round(RuleThickness * Em));
        var top = Baseline(line) + MathF.Round((place * Em) - (thickness / 2));
        return new SKRect(layout.LeftOf(line, start) * scale, top, layout.LeftOf(line, end) * scale, top + thickness);
    }
}
