/*
 * Plays the intro video across the whole view, with the sounds that its cues call for and a hint
 * that appears after a second. The answer to a press sits on the root and not under the delayed
 * hint, so skipping works from the first moment.
 */
using Tidewick.Engine.Assets;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Graphics.Video;
using Tidewick.Engine.UI;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Runtime.Util;

namespace Tidewick.Scenes.FrontEnd;

/// <summary>The intro, which any press skips.</summary>
public static class IntroScene
{
    /// <summary>
    /// The clip's pixels turned into world units, the size it is taken to have at a scale of 1.
    /// </summary>
    private static readonly Vector2 ClipSize = Screen.Size(1920, 1080);

    public static SceneObject Build()
    {
        var skip = new SkipIntroHandle();
        var video = new VideoPlayer { Clip = Content.Load<VideoClip>("Videos/Intro") };
        video.CueReached += cue =>
            LooseSoundEffect.CreateAndPlay(cue.sound, cue.pitch, cue.volume, loop: false, uiEffect: true);
        var hint = Text("Intro_Skip", 600, SmallText).Outlined().AlignedRight();
        return Group(
                "Intro",
                Node(video).With(new CameraMainCameraAttacher(), new EachFrame(() => CoverView(video.Owner))),
                Canvas.Create("Hint").Layered(Layer.Screen).With(new ShowChildAfterTime { secondsToWait = 1 })
                    .Holding(hint.Pinned(1, 1, -340, -44)))
            .With(skip, new OnAnyPress(skip.SkipIntro));
    }

    /// <summary>
    /// Takes the larger of the two ratios, so that the clip covers the view and is cropped, never
    /// letterboxed. If the view is 0.75 of the clip's width and its full height, the scale is 1 and
    /// the sides are cut. It runs each frame to follow a resized window.
    /// </summary>
    private static void CoverView(SceneObject video)
    {
        var needed = Camera.Main.View.Size / ClipSize;
        video.LocalScale = new Vector2(Math.Max(needed.X, needed.Y));
    }
}
