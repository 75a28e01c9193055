using Tidewick.Engine.Audio;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Graphics.Animation;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.Tweening;
using SceneId = Tidewick.Runtime.Game.Control.Scenes;

namespace Tidewick.Scenes.FrontEnd;

/// <summary>Pieces that several screens of the front end are made of; import it with <c>using static</c>.</summary>
public static class FrontEndParts
{
    /// <summary>Plays a motion in real time, since menus freeze the game's. It is given a share from 0 to 1.</summary>
    public static Animator Motion(float seconds, Action<float> pose, bool loops = false) =>
        new() { DefaultClip = new AnimationClip(seconds, pose, loops), UsesRealTime = true };

    /// <summary>Blackness that lifts when the scene is loaded.</summary>
    public static Wash FadeIn(float seconds) => Node(new Wash()).Filling().As(out var wash)
        .With(Motion(seconds, share => wash.Color = Color.Black with { A = 1 - EasingFunctions.EaseInQuad(share) }));

    /// <summary>Has the button show a scene, whose way back leads here again.</summary>
    public static Button Opening(this Button button, SceneId scene)
    {
        button.Clicked += button.Owner.Add(new GenericSceneLoadHook { toLoad = scene }).LoadGenericScene;
        return button;
    }

    /// <summary>The green rim behind the card that is chosen.</summary>
    public static Image ChosenRim(float width, float height) => Picture("UI/Chosen").Sized(width, height);

    /// <summary>Rustles when its scene is loaded.</summary>
    public static AudioSource PaperSound() => new()
    {
        clip = SoundEffectSelection.Named("PaperSlide").PickRandom(),
        outputGroup = AudioManager.UIGroup,
        playOnEnable = true,
    };
}
