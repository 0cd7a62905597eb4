/*
 * Seats the remote on the table and plays, pauses and restores the film. The buttons call
 * StartPlayback and StopPlayback, which need the reel in the projector and drive the picture,
 * reels, beam and sound together. The moviePlaying flag gates the whir, so its order against
 * StartReelSpin matters. The projector's view is told through projectorWorking whether to whir
 * when it opens.
 */
namespace Cavorin;

/// <summary>
/// The remote control on the opened table, and the film that it plays through the projector onto the stage's screen: reels spin,
/// the beam shows and the projector whirs while it runs. Its first showing makes the fireplace safe skippable.
/// </summary>
public sealed class TableRemoteView : View
{
    /// <summary>How high the view stands once the remote is on its stand.</summary>
    public const float RemoteViewHeight = 1.372f;

    public required ProjectorView projectorView;
    public required UseTarget remoteTarget;
    public required Node remote;
    public TableRemoteButton[] remoteButtons = [];
    /// <summary>
    /// Four separate facts: the film is running now, its picture has been shown at some time, Play
    /// has been pressed at least once, and the reel is on the projector. Pausing clears only the
    /// first.
    /// </summary>
    public bool moviePlaying, movieShown, screenIsOn, projectorHasReel;

    public required MeshRenderer screenRenderer;

    /// <summary>How much of the picture shows through the screen's mask, as built.</summary>
    public float screenTransparencyAmount;

    public IdleRotator[] reelRotators = [];

    /// <summary>The beam's outside and inside, with their strengths as built.</summary>
    public required MeshRenderer projectionEffect, projectionInside;

    public float projectorIntensity, projectorInsideIntensity;
    public bool moviePlayedAtleaseOnce;
    public required VideoPlayer videoPlayer;
    public Node[] movieObjects = [];

    public override void Init()
    {
        base.Init();
        foreach (var button in remoteButtons)
            button.main = this;
        // The built strengths must be read before the two calls below set them to zero, or every
        // later fade would end at zero and show nothing.
        screenTransparencyAmount = screenRenderer.Opacity;
        projectorIntensity = projectionEffect.Opacity;
        projectorInsideIntensity = projectionInside.Opacity;
        ShowMovie(false);
        ShowProjectionEffect(false, instant: true);
        foreach (var hidden in movieObjects)
            hidden.Active = false;
    }

    public override void Optimize()
    {
        base.Optimize();
        remote.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == remoteTarget)
            PlaceRemote();
    }

    /// <summary>
    /// Seat is given the distance still to go, so the remote ends at local z 0.54 wherever it was
    /// built; from 0.5 it would move 0.04.
    /// </summary>
    public void PlaceRemote() => Seat(remote, new(0f, 0f, 0.54f - remote.LocalZ), "use-remotecontrol").Then(RemotePlaced);

    public void RemotePlaced()
    {
        Node.LocalY = RemoteViewHeight;
        SetCamera(1);
        level.OpenView(id, 0.25f);
    }

    /// <summary>
    /// This only records the reel; the film waits for the next press of Play.
    /// </summary>
    public void ReelPlaced() => projectorHasReel = true;

    public void ShowMovie(bool show)
    {
        var screen = screenRenderer.Node;
        if (show)
        {
            movieShown = true;
            screen.Active = true;
            videoPlayer.Play();
            screen.TweenValue(() => screenRenderer.Opacity, screenTransparencyAmount, 0.25f, value => screenRenderer.Opacity = value, Ease.OutQuad);
            return;
        }
        // Hiding is immediate, and the opacity is left at zero so that the next showing fades in
        // from nothing.
        screen.Active = false;
        videoPlayer.Stop();
        screenRenderer.Opacity = 0f;
    }

    public void ShowProjectionEffect(bool show, bool instant)
    {
        var beam = projectionEffect.Node;
        var (outside, inside) = show ? (projectorIntensity, projectorInsideIntensity) : (0f, 0f);
        if (instant)
        {
            (projectionEffect.Opacity, projectionInside.Opacity) = (outside, inside);
            beam.Active = show;
            return;
        }
        // The beam has to be active for the fade to be seen, even when it fades out, so it is
        // switched off only after the second tween ends.
        beam.Active = true;
        beam.TweenValue(() => projectionEffect.Opacity, outside, 0.25f, value => projectionEffect.Opacity = value, Ease.InQuad);
        beam.TweenValue(() => projectionInside.Opacity, inside, 0.25f, value => projectionInside.Opacity = value, Ease.InQuad)
            .Then(() => beam.Active = show);
    }

    public void StartPlayback()
    {
        // The first press switches the screen on even without a reel, and shows the picture at
        // once if there is one.
        if (!screenIsOn)
        {
            screenIsOn = true;
            if (projectorHasReel)
                ShowMovie(true);
        }
        // With the film already running or no reel in place, the button only clicks.
        if (moviePlaying || !projectorHasReel)
        {
            Sounds.PlaySound("remotebutton-press");
            return;
        }

        // Reached when Play was first pressed before the reel was in: the screen is already on, so
        // the block above is skipped and the picture is first shown here.
        if (!movieShown)
            ShowMovie(true);
        // Set before StartReelSpin, which starts the whir only while this is true.
        moviePlaying = true;
        StartReelSpin(true);
        ShowProjectionEffect(true, instant: false);
        videoPlayer.Play();
        Sounds.PlaySound("remotebutton-pressstart");
        if (moviePlayedAtleaseOnce)
            return;

        // From here on, only the first playing counts: the view's action, the end of the Play
        // button's hint, the analytics event and the achievement happen once, as the saved flag
        // keeps them from repeating.
        OnAction();
        moviePlayedAtleaseOnce = true;
        remoteButtons[0].hintEnabled = false;
        AnalyticsManager.TrackCustomLevelEvent("MOVIE_PLAYED_ATLEAST_ONCE");
        Achievements.AwardAchievement(6);
    }

    public void StopPlayback()
    {
        if (!moviePlaying || !projectorHasReel)
        {
            Sounds.PlaySound("remotebutton-press");
            return;
        }
        // The reels stop before moviePlaying is cleared; the other way round, the whir would not
        // be faded out. The beam stays lit and the picture stays on its paused frame.
        StartReelSpin(false);
        moviePlaying = false;
        videoPlayer.Pause();
        Sounds.PlaySound("remotebutton-pressstop");
    }

    public void StartReelSpin(bool start)
    {
        foreach (var spinner in reelRotators)
        {
            if (start)
                spinner.SpeedUpToMax(0f);
            else
                spinner.StopOverTime(0.25f);
        }
        StartProjectorLoop(start);
        // With this set, the projector's own view starts and fades the whir as it opens and
        // closes.
        projectorView.projectorWorking = start;
    }

    public override void Open()
    {
        base.Open();
        StartProjectorLoop(true);
    }

    public override void Close()
    {
        base.Close();
        StartProjectorLoop(false);
    }

    /// <summary>
    /// Opening and closing the view call this too, so the whir is heard here only while the film
    /// runs, at 0.15 against 0.2 beside the projector.
    /// </summary>
    public void StartProjectorLoop(bool start)
    {
        if (moviePlaying)
            ProjectorView.Whir(start, volume: 0.15f);
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["moviePlaying"] = moviePlaying;
        state["movieShown"] = movieShown;
        state["screenIsOn"] = screenIsOn;
        state["projectorHasReel"] = projectorHasReel;
        state["moviePlayedAtleaseOnce"] = moviePlayedAtleaseOnce;
    }

    /// <summary>A film that was shown runs again, even one that was paused; only one that was playing has its reels and beam.</summary>
    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        moviePlaying = state.Get("moviePlaying", moviePlaying);
        movieShown = state.Get("movieShown", movieShown);
        screenIsOn = state.Get("screenIsOn", screenIsOn);
        projectorHasReel = state.Get("projectorHasReel", projectorHasReel);
        moviePlayedAtleaseOnce = state.Get("moviePlayedAtleaseOnce", moviePlayedAtleaseOnce);
        if (movieShown)
            ShowMovie(true);
        // The flags are restored first because StartReelSpin reads moviePlaying. The beam appears
        // at once here, with no fade, as the film was already running when saved.
        if (screenIsOn && moviePlaying && projectorHasReel)
        {
            StartReelSpin(true);
            ShowProjectionEffect(true, instant: true);
        }
    }
}
