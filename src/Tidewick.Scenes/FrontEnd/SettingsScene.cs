/*
 * Builds the settings overlay: rows of controls, links to further pages beside them, and a dialog
 * about deleting data. Build creates the controls and gives them to a SettingsPanel, which also
 * supplies the actions of the links, while a GoToLastState answers the back button. The dialog is
 * created empty with the panel and filled later by DeletionSheet, because its buttons call the
 * panel.
 */
using Tidewick.Engine.Hosting;
using Tidewick.Engine.UI.Layout;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Runtime.Util;
using SceneId = Tidewick.Runtime.Game.Control.Scenes;

namespace Tidewick.Scenes.FrontEnd;

/// <summary>The settings, with the pages that open from them.</summary>
public static class SettingsScene
{
    private const float LinkWidth = 400;

    public static SceneObject Build()
    {
        var back = new GoToLastState();
        // The controls get neither a value nor a change handler in this scene, so a new setting
        // needs a field on the panel as well as a row below.
        var panel = new SettingsPanel
        {
            totalVolumeSlider = SliderBar(),
            musicSlider = SliderBar(),
            soundSlider = SliderBar(),
            tutorialToggle = Checkbox(),
            fullScreenToggle = Checkbox(),
            languageSelect = Selector(),
            frameRateSelect = Selector(),
            deletionPopUp = Dialog("Deletion"),
            testSfxVolumeSoundEffectSelection = SoundEffectSelection.Named("Nom"),
        };
        panel.totalVolumeSlider.left.FocusedFirst();

        var settings = Column(
            Setting("Settings_Volume", "Speaker", panel.totalVolumeSlider),
            Setting("Settings_Music", "Music", panel.musicSlider),
            Setting("Settings_Sounds", "Guests", panel.soundSlider),
            Setting("Settings_Language", "Language", panel.languageSelect),
            Setting("Settings_FrameRate", "Film", panel.frameRateSelect),
            Setting("Settings_FullScreen", "Upgrade", Switch(panel.fullScreenToggle)),
            Setting("Settings_Tutorials", "Book", Switch(panel.tutorialToggle))).Spaced(10);
        var links = Column(
            Link("Settings_Keys", "Keyboard", () => panel.ShowInstead(SceneId.KeyBoardScene)),
            Link("Settings_Chat", "Chat", panel.LoadTwitchSettings),
            Link("Settings_BugReport", "Bug", () => panel.ShowInstead(SceneId.BugReport)),
            Link("Settings_Deletion", "Trash", panel.OpenDeletionPopUp),
            Picture("UI/Emblem_Sushi"),
            BackButton(back.GotLastState, LinkWidth)).Spaced(10);

        return Overlay(
                "Settings",
                Sheet("Settings_Title", Row(settings, links).Spaced(70)).PoppingIn(),
                panel.deletionPopUp.Holding(DeletionSheet(panel)))
            .With(back, panel);
    }

    /// <summary>
    /// The label's fixed width of 270 lines up the controls from row to row, whatever the length of
    /// the translated text.
    /// </summary>
    private static StackLayout Setting(string key, string icon, ISceneNode control) =>
        Row(Icon(icon), Text(key, 270).AlignedLeft(), control).Named(key);

    /// <summary>Takes the room of a selector, with the box under its left arrow.</summary>
    private static SceneObject Switch(Toggle toggle) => Space(512, 76).Holding(toggle.At(-214, 0));

    private static Button Link(string key, string icon, Action onClick) =>
        Button(key, onClick, width: LinkWidth, icon: icon);

    private static SceneObject DeletionSheet(SettingsPanel panel)
    {
        const float Width = 980;
        // The text is 840 wide inside an inset of 876, which leaves 18 on each side. It is a path
        // from the host, set directly and not looked up by key.
        var folder = Paragraph(Width - 140, 100, SmallText).Plain();
        folder.Text = Host.Current.PersistentDataPath;
        var copied = Text("Deletion_Copied", 160, SmallText).Outlined().At(0, 62);
        var copy = RoundButton("Copy").Holding(copied)
            .With(new CopyToClipboardFromTMPText { text = folder, confirmation = copied.Owner });
        // The first focus goes to the button that closes the dialog, not to the one that opens the
        // form.
        var buttons = Row(BackButton(panel.CloseDeletionPopUp).FocusedFirst());
        var sheet = Sheet(
            "Deletion_Title",
            Paragraph(Width, 100).Saying("Deletion_Local"),
            Row(Inset(Width - 104, 124).Holding(folder), copy));
        // Without an address for online deletion, both the paragraph and the button for it are
        // left out. The button row joins the sheet only after this step, so that it stays below
        // the optional paragraph.
        if (ServiceSettings.Current.DataDeletionUrl is not null)
        {
            sheet.Holding(Paragraph(Width, 100).Saying("Deletion_Online"));
            buttons.Holding(Button("Deletion_OpenForm", panel.OpenForm, ButtonStyle.Danger, width: 420, icon: "Share"));
        }

        return sheet.Holding(buttons).PoppingIn();
    }
}
