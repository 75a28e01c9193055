/*
 * Builds a canvas with a paper background and a column of text rows, from the whole glyph set down
 * to a line of Chinese. The local Add function gives each label its shared style, wraps it in a
 * row of fixed width, and moves a running top edge down by the row's height. The order of the
 * calls is therefore the order on the sheet.
 */
using Tidewick.Engine.Assets;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Text;
using Tidewick.Engine.UI;

namespace Tidewick.Playtest.Shots;

/// <summary>A sheet for judging the lettering: every glyph large, and texts like the cards' at their sizes.</summary>
public static class LetteringProof
{
    private const float Width = 1800;

    private const string CardText =
        "Every <u>Salmon Hosomaki</u> you serve gives <color=#A1A2FF>+1.250₲</color> "
        + "and <color=#DE5353>×1.5</color> (was <s>×1.2</s>). Guests who wait longer than 30 seconds "
        + "leave a smaller tip, but the kappa doesn’t mind; "
        + "refill quickly, or win on <sprite=0> Chef to unlock “frozen” juice.";

    private const string ChineseCardText =
        "每份<u>三文鱼细卷</u>的价格<color=#A1A2FF>+1.250₲</color>，倍率<color=#DE5353>×1.5</color>（原为<s>×1.2</s>）。";

    public static SceneObject Build()
    {
        var sheet = Canvas.Create("Lettering");
        sheet.Add(new Wash { Color = Palette.Paper });
        // The rows take 990.2 units in all, so the edge runs from 510 down to -480.2.
        var top = 510f;

        Add(new Label { Text = string.Join(' ', Font.Main.glyphs.Keys), FontSize = 62, IsPlain = true }, 330);
        Add(new Label { Text = "Kelp Lantern: Today’s Wave of Yakitori", FontSize = 92 }, 125);
        Add(new Label { Text = "+1.250₲ ×3.5 PAY RENT!", FontSize = 72, OutlineWidth = 7, Color = Palette.Gold }, 110);
        // Size 36 gets 36 × 4.2 = 151.2 units, as larger text wraps into more lines; size 30 gets
        // 30 × 3 = 90.
        foreach (var size in (float[])[36, 30, 26, 22])
            Add(new Label { Text = CardText, FontSize = size }, size * (size > 30 ? 4.2f : 3));
        Add(new Label { Text = ChineseCardText, FontSize = 26 }, 40);
        return sheet;

        void Add(Label label, float height)
        {
            // Only an outlined label keeps its own colour; the others turn to ink.
            label.Color = label.OutlineWidth > 0 ? label.Color : Palette.Ink;
            label.OutlineColor = Palette.Ink;
            label.Wraps = true;
            label.Alignment = HorizontalAlignment.Left;
            label.InlineSprites = [Content.Load<Sprite>("Art/Icon_Chef")];
            var row = new SceneObject("Row") { Size = new Vector2(Width, height) };
            // A row is placed by its centre: the first, 330 high under 510, sits at 345.
            row.LocalPosition = new Vector2(0, top - (height / 2));
            sheet.AddChild(row).Add(label);
            top -= height;
        }
    }
}
