/*
 * Drives the game's screens and phases: each frame it updates the current state, passes on a pause
 * press, refreshes the platform's presence and, at intervals, checks progress achievements. States
 * move on through ChangeState, which remembers the state being left, enters the next and then
 * picks the input map for it. The Revert methods go back to what was remembered without
 * remembering anything themselves. A run needs activeRunState to be set before StartRun; after its
 * end, two routines lead through the end and progress screens to a new run or the main menu.
 */
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Achievements;
using Tidewick.Runtime.Game.Integrations;
using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.StateMachine;

namespace Tidewick.Runtime.Game.Control;

/// <summary>
/// The one state machine of the whole game, on the root object. It remembers where play was so that overlays can
/// return there, switches the input maps, and starts and ends runs.
/// </summary>
public sealed class GameStateMachine : StateMachine
{
    /// <summary>Seconds of game time.</summary>
    private const float AchievementCheckInterval = 10;

    private static readonly WorldLocal<OnNullCache<GameStateMachine>> Machine =
        new(() => new(Scene.Find<GameStateMachine>));

    public required BaseValues baseValues;
    public required ExperienceConfig experienceConfig;
    public int activeSaveGameSlotIndex;

    /// <summary>The record that <see cref="StartRun"/> loads.</summary>
    public RunState? activeRunState;

    /// <summary>
    /// Written together with _lastState when the remembered state is major, and otherwise left
    /// alone. From a major state A through an overlay B to an overlay C, this still holds A while
    /// _lastState holds B.
    /// </summary>
    private GameState? _lastMajorState;
    private GameState? _lastState;
    private Presence _currentPresence = Presence.None;
    private double _lastAchievementCheck;
    private bool _restartGameOnFinishShowingProgress;

    /// <summary>None in a world without the root scene.</summary>
    public static OnNullCache<GameStateMachine> machine => Machine.Value;

    public static GameStateMachine Current =>
        machine.Get() ?? throw new InvalidOperationException("The root scene is not loaded.");

    public AchievementHandler AchievementHandler { get; } = new();

    public InputSettings InputSettings => InputSettings.Current;

    public SceneLoader SceneLoader => Owner.Require<SceneLoader>();

    public SaveGameManager SaveGameManager => Owner.Require<SaveGameManager>();

    public SettingsManager SettingsManager => Owner.Require<SettingsManager>();

    public Twitch TwitchIntegration => Owner.Require<Twitch>();

    public RunData RunData => RunData.Inst;

    /// <summary>None outside a run.</summary>
    public Restaurant? Restaurant => Scene.Find<Restaurant>();

    public GameState? CurrentState => GetState<GameState>();

    public override TState ChangeState<TState>()
    {
        Log.Info("ChangeState: " + typeof(TState).Name);
        // Must precede the base call, after which CurrentState is the new state.
        Remember(CurrentState);
        var next = base.ChangeState<TState>();
        SwitchInputMap();
        return next;
    }

    /// <summary>Remembers the target, if it has been visited before, and not the state that is replaced.</summary>
    public override void ReplaceStateNoExitNoEnter<TState>()
    {
        Remember(Owner.Get<TState>() as GameState);
        base.ReplaceStateNoExitNoEnter<TState>();
        SwitchInputMap();
    }

    /// <summary>A change that keeps the memory and the input maps as they are.</summary>
    public void SwitchState<TState>()
        where TState : GameState, new() =>
        base.ChangeState<TState>();

    public void RevertToLastState() => RevertTo(_lastState);

    public void RevertToLastMajorState() => RevertTo(_lastMajorState);

    public void SetFreshRunState()
    {
        var save = SaveGameManager.ActiveSave;
        // OfType drops whatever is not a Perk, null included, so a selected name that yields none
        // is left out of the run.
        activeRunState = new RunState(
            baseValues,
            [.. SaveGameManager.GetAllUnlockedProgressionAugmentsNoPerks()],
            [.. save.perkWorkbench.selectedPerks.Select(ResourcesLoader.LoadAugmentFromName).OfType<Perk>()],
            save.selectedGameDifficulty);
    }

    public void StartRun()
    {
        var runState = activeRunState ?? throw new InvalidOperationException("No run has been chosen.");
        // Loaded before the change of state, so that StartRestaurantState already finds the run in
        // RunData.
        RunData.LoadRunState(runState, baseValues, experienceConfig);
        ChangeState<StartRestaurantState>();
    }

    /// <summary>The run as it stands, or none when there is no restaurant.</summary>
    public RunState? CaptureRun() => Restaurant is { } restaurant ? new RunState(RunData, restaurant.ToSave()) : null;

    public void SaveRun(RunState run) => new RunStateManager().SaveRun(activeSaveGameSlotIndex, run);

    /// <summary>The slot stays selected, so that playing again does not overwrite the run in another.</summary>
    public void DeleteActiveRunSlot() => new RunStateManager().DeleteRun(activeSaveGameSlotIndex);

    public void ChooseNextStateAfterGameDone(bool playAgain) => StartRoutine(LeaveEndScreen(playAgain));

    public void SelectSceneAfterViewProgress() => StartRoutine(LeaveProgressScreen());

    protected override void OnEnabled()
    {
        // The overlay event is static and would hold on to this machine, so OnDisabled takes the
        // handlers off again. Each enabling also picks the first state anew: mobile goes straight
        // to loading, other platforms through the intro.
        IPlatformHandler.OnOverlayActivated += OnOverlayActivated;
        World.Current.Quitting += OnQuitting;
        if (PlatformUtil.IsOnMobile())
            ChangeState<LoadGameState>();
        else
            ChangeState<ShowIntroState>();
    }

    protected override void OnDisabled()
    {
        IPlatformHandler.OnOverlayActivated -= OnOverlayActivated;
        World.Current.Quitting -= OnQuitting;
    }

    protected override void OnFrame()
    {
        CurrentState?.OnUpdate();
        // CurrentState is read anew here, so if OnUpdate has changed the state, the press goes to
        // the new one.
        if (InputSettings.Player.Pause.WasPressedThisFrame)
            CurrentState?.OnPressPause();

        SetRichPresence();
        if (Time.Now - _lastAchievementCheck >= AchievementCheckInterval)
        {
            _lastAchievementCheck = Time.Now;
            CheckAchievements();
        }
    }

    private void OnOverlayActivated() => CurrentState?.OnPressPause();

    // Closing the window is no pause, and would throw away what was played since the last autosave.
    private void OnQuitting() => GetState<RestaurantState>()?.SaveRun();

    private void Remember(GameState? state)
    {
        // With no current state, or an ephemeral one, the memory stays. Going from play through
        // LoadChooseUpgradeState to ChooseUpgradeState thus leaves play as the state to return to.
        if (CurrentState is not { IsEphemeral: false })
            return;

        if (state is { IsMajorState: true })
            _lastMajorState = state;
        // This stores null when ReplaceStateNoExitNoEnter names a state that the owner does not
        // have yet; RevertToLastState then does nothing.
        _lastState = state;
    }

    private void RevertTo(GameState? remembered)
    {
        if (remembered is null)
            return;

        // Goes round ChangeState, so the state being left is not remembered and a second revert
        // finds the same target.
        SetStateRaw(remembered);
        SwitchInputMap();
    }

    private void SwitchInputMap()
    {
        InputSettings.Disable();
        // A state that asks for any map but UI, or no state at all, gets the player map; UI_Always
        // is on in both cases.
        if (CurrentState?.ActiveInputMap == InputMap.UI)
            InputSettings.UI.Enable();
        else
            InputSettings.Player.Enable();
        InputSettings.UI_Always.Enable();
    }

    private void SetRichPresence()
    {
        // The state is asked last, since building a presence makes garbage.
        if (!_currentPresence.HasMinimumTimeExpired()
            || CurrentState?.GetRichPresence() is not { PresenceId: not PresenceId.None } presence)
        {
            return;
        }

        _currentPresence = presence;
        ActivePlatform.Instance.GetActiveHandler().SetRichPresence(presence);
    }

    private void CheckAchievements() =>
        AchievementHandler.CheckProgressAchievements(
            SaveGameManager.ActiveSave, SaveGameManager.GetAllUnlockedProgress());

    private IEnumerable<Wait> LeaveEndScreen(bool playAgain)
    {
        // Both end screens are unloaded, as the routine is not told which of them is up.
        _ = SceneLoader.UnloadScene(Scenes.GameOver);
        yield return Wait.NextFrame;
        _ = SceneLoader.UnloadScene(Scenes.GameWon);
        yield return Wait.NextFrame;

        if (SaveGameManager.GetNewProgressAugmentsToUnlock().Length > 0)
        {
            // The answer is kept for LeaveProgressScreen, a separate routine that is started later
            // without being told it.
            _restartGameOnFinishShowingProgress = playAgain;
            _ = SceneLoader.LoadScene(Scenes.ProgressScene);
        }
        else
        {
            LeaveFinishedRun(playAgain);
        }
    }

    private IEnumerable<Wait> LeaveProgressScreen()
    {
        _ = SceneLoader.UnloadScene(Scenes.ProgressScene);
        yield return Wait.NextFrame;

        if (!_restartGameOnFinishShowingProgress)
            Scene.Spawn(new SceneObject("ReviewHandle")).Add(new ReviewHandle());
        LeaveFinishedRun(_restartGameOnFinishShowingProgress);
    }

    private void LeaveFinishedRun(bool playAgain)
    {
        if (playAgain)
        {
            // Must come before StartRun, which would otherwise load the record of the run just
            // finished.
            SetFreshRunState();
            StartRun();
        }
        else
        {
            ChangeState<LoadMainMenuState>();
        }
    }
}
