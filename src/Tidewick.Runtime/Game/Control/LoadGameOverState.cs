using Tidewick.Engine.Timing;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Records a lost run, and lingers on the frozen restaurant before showing its screen.</summary>
public sealed class LoadGameOverState : RunEndState
{
    public SoundEffectSelection gameOverSound = new();

    protected override float TimeScale => 0;

    public override void Enter()
    {
        RecordRun();
        StartRoutine(Mourn());
    }

    private IEnumerable<Wait> Mourn()
    {
        yield return Wait.RealSeconds(1);
        gameOverSound.Play();
        yield return Wait.RealSeconds(2);
        yield return Wait.For(ShowEndScreen(Scenes.GameOver));
    }
}
