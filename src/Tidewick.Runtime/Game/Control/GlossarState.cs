/*
 * Only names Scenes.Glossar as the scene for ScreenState to show.
 */
namespace Tidewick.Runtime.Game.Control;

public sealed class GlossarState : ScreenState
{
    protected override Scenes ShownScene => Scenes.Glossar;
}
