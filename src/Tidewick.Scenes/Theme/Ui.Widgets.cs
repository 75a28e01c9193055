/*
 * Builds the widgets that a player presses, types in or scrolls, and the key caps that show
 * bindings. Buttons, checkboxes and fields all pass through Dressed, which wraps a face picture in
 * a group, adds a hidden focus frame and puts the widget on that group. Button leads to ButtonWith
 * and then to Pressable, which adds the sound and the click handler. Checkbox and Scrolling use
 * EachFrame to copy a widget's state into its pictures, so changes made by code show up too.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.Localization;
using Tidewick.Engine.Text;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Runtime.Util;

namespace Tidewick.Scenes.Theme;

public static partial class Ui
{
    public const float ButtonHeight = 84;

    /// <summary>The focus frame's glow reaches this far beyond its widget.</summary>
    private const float FocusReach = 16;

    /// <summary>A button's face lies this much above its middle, over the lip it stands on.</summary>
    private const float FaceLift = 5;

    /// <summary>A button with a text from the string tables and, if named, an icon before it.</summary>
    public static Button Button(
        string key,
        Action? onClick = null,
        ButtonStyle style = ButtonStyle.Plain,
        float width = 360,
        string? icon = null) =>
        ButtonWith(Text(key, 0), onClick, style, width, icon).Named(key);

    /// <summary>A button around a label that code fills in.</summary>
    public static Button ButtonWith(
        Label label,
        Action? onClick = null,
        ButtonStyle style = ButtonStyle.Plain,
        float width = 360,
        string? icon = null)
    {
        const float Margin = 22;
        const float IconSize = 50;
        // The style's name is part of the sprite path: Primary loads UI/Button_Primary. Only Plain
        // has no suffix.
        var face = Picture(style == ButtonStyle.Plain ? "UI/Button" : $"UI/Button_{style}").Sized(width, ButtonHeight);
        var iconRoom = icon is null ? 0 : IconSize + 6;
        if (icon is not null)
            face.Holding(Icon(icon).Sized(IconSize, IconSize).At(Margin + ((IconSize - width) / 2), FaceLift));
        // With an icon at width 360, the icon covers -158 to -108, and the label is 260 wide at
        // 28, covering -102 to 158. That leaves a margin of 22 at both ends and a gap of 6 between
        // them.
        face.Holding(label.Sized(width - (2 * Margin) - iconRoom, ButtonHeight - Margin).At(iconRoom / 2, FaceLift));
        return Pressable(face, onClick);
    }

    /// <summary>
    /// The icon's name also becomes the object's name. Named comes after Pressable because it has
    /// to rename the outer group.
    /// </summary>
    public static Button RoundButton(string icon, Action? onClick = null, string sound = "ButtonClick") =>
        Pressable(Picture("UI/Button_Round").Holding(Icon(icon).Sized(48, 48).At(0, FaceLift - 1)), onClick, sound)
            .Named(icon);

    /// <summary>Makes a button of anything that has a size, such as a card.</summary>
    public static Button Pressable(ISceneNode face, Action? onClick = null, string sound = "ButtonClick")
    {
        var button = Dressed(new Button(), face).With(ClickSound(sound));
        // A null handler adds nothing, so a button can be built first and wired up later by the
        // component that receives it.
        button.Clicked += onClick;
        return button;
    }

    public static Toggle Checkbox()
    {
        var toggle = Dressed(new Toggle(), Picture("UI/Checkbox").Holding(Picture("UI/Checkmark").As(out var mark)));
        var sound = ClickSound("ButtonClick");
        // The sound hangs on Changed and not on a click.
        toggle.Changed += _ => sound.PlaySoundEffect();
        return toggle.With(new EachFrame(() => mark.Enabled = toggle.IsOn));
    }

    /// <summary>A text field with a hint from the string tables.</summary>
    public static TextField Field(string placeholderKey, float width, int maxLength, int lines = 1)
    {
        const float LineHeight = 40;
        const float Rim = 16;
        // One line gives 40 + 32 = 72, six lines give 272.
        var height = (lines * LineHeight) + (2 * Rim);
        var field =
            new TextField { Placeholder = Strings.Get(placeholderKey), MaxLength = maxLength, IsMultiline = lines > 1 };
        field.Label.Color = Palette.Ink;
        field.PlaceholderLabel.Color = Palette.FadedInk;
        // Require finds the WidgetLook only because Dressed has just added it.
        Dressed(field, Picture("UI/Field").Sized(width, height)).Named(placeholderKey)
            .Owner.Require<WidgetLook>().swell = 0;
        return field;
    }

    /// <summary>A window on a taller piece, with a bar at its right that shows where in it the player is.</summary>
    public static SceneObject Scrolling(ISceneNode content, float width, float height)
    {
        const float BarWidth = 24;
        const float ShortestThumb = 60;
        var view = Node(new ScrollView { Content = content.Owner }).Sized(width, height).Holding(content);
        var thumb = Picture("UI/Bar_Fill").Tinted(Palette.Wood);
        var track =
            Picture("UI/Bar_Fill").Tinted(Palette.Ink with { A = 0.15f }).Sized(BarWidth, height).Holding(thumb);
        // The frame is two bar widths wider than the view. The view sits flush left, the track
        // flush right, and one bar width stays free between them.
        var frame = Group("Scrolling", view.At(-BarWidth, 0), track.At((width + BarWidth) / 2, 0));
        return frame.Sized(width + (2 * BarWidth), height).With(new EachFrame(() =>
        {
            track.Owner.SetActive(view.MaxOffset > 0);
            // The thumb takes the share of the track that the window takes of the content: at
            // height 600 and MaxOffset 600 it is 300 long. Its middle then runs from 150 at offset
            // 0 to -150 at offset 600. Very long content stops at the shortest thumb, and
            // Math.Max(1, ...) avoids dividing by zero when everything fits.
            var length = Math.Max(ShortestThumb, height * height / (height + view.MaxOffset));
            thumb.Owner.Size = new Vector2(BarWidth, length);
            thumb.Owner.LocalPosition =
                new Vector2(0, (height - length) * (0.5f - (view.Offset / Math.Max(1, view.MaxOffset))));
        }));
    }

    /// <summary>A key cap that shows an action's first binding.</summary>
    public static Image KeyCap(InputAction action, float height = 34) =>
        KeyCap(action.Bindings[0].DisplayString, height);

    public static Image KeyCap(string keyName, float height = 34)
    {
        var text = keyName.Replace("Backspace", "Bksp").Replace("Escape", "Esc").Replace('+', ' ');
        var fontSize = height * (text.Length == 1 ? 0.6f : 0.52f);
        // Estimates the width without measuring the font: 0.54 em for an ASCII letter, a full em
        // for others. At height 34, "Esc" gives 17 + 1.62 * 17.68, about 46, while a single letter
        // gets a square cap.
        var ems = text.Sum(letter => char.IsAscii(letter) ? 0.54f : 1);
        var width = text.Length == 1 ? height : (height * 0.5f) + (ems * fontSize);
        var label = Text(width - (height / 4), fontSize).At(0, height / 17);
        label.Text = text;
        return Picture("Art/Restaurant/KeyCap").Named($"Key {text}").Sized(width, height).Holding(label);
    }

    /// <summary>Lets a key click the button.</summary>
    public static Button Shortcut(this Button button, InputAction action) =>
        button.With(new ButtonShortcut { reference = action });

    /// <summary>Starts the keyboard's focus here.</summary>
    public static T FocusedFirst<T>(this T widget)
        where T : Widget =>
        widget.With(new FirstFocus());

    /// <summary>
    /// PickRandom runs once, when the widget is built, not at each click.
    /// </summary>
    private static LooseSoundEffectProxy ClickSound(string name) =>
        new() { toPlay = SoundEffectSelection.Named(name).PickRandom(), isUi = true };

    /// <summary>
    /// The face needs its final size and name beforehand, because the group copies both here;
    /// sizing the returned widget later leaves the face as it was. The negative inset lets the
    /// focus frame reach beyond the face.
    /// </summary>
    private static T Dressed<T>(T widget, ISceneNode face)
        where T : Widget
    {
        var focusFrame = Picture("UI/Focus").Filling(new Insets(-FocusReach)).Layered(1).Hidden();
        return Group(face.Owner.Name, face.Holding(focusFrame))
            .Sized(face.Owner.Size)
            .With(new WidgetLook { face = face.Owner, focusFrame = focusFrame.Owner })
            .Add(widget);
    }
}
