namespace Cavorin;

// Setting the figures up: when the queen is put in, after every capture, and after a restore.
public sealed partial class LaserTablePuzzle
{
    public const float PlatformDown = -0.0503f, PlatformUp = 0.009543382f;

    private const float QueenDroppedFrom = 0.0607f;
    private const float HomewardStepTime = 0.2f;

    public required UseTarget figureTarget;

    /// <summary>The queen that the player brings. She sinks with the platform, and it is a figure in her likeness that rises.</summary>
    public required Node queenFigure;

    /// <summary>At the spawn node, with the same axes as the figures' parent.</summary>
    public required Node playerPlatform;

    /// <summary>Inactive; every new figure is a copy of it.</summary>
    public required GoPlayer playerTemplate;

    public bool queenPlaced;
    public bool firstRestart = true;

    /// <summary>A restart lasts until the new figure has risen and the enemy is home.</summary>
    public bool restarting;
    public bool playerReady, enemyReady;

    public List<GoPoint> enemyRestartPath = [];
    public int currentRestartPoint;

    public void InsertFigure()
    {
        queenPlaced = true;
        Seat(queenFigure, Axis.Forward * (QueenDroppedFrom - queenFigure.LocalZ), BoardChaseSounds.Place).Then(FigurePlaced);
    }

    public void FigurePlaced()
    {
        canSkip = true;
        Restart();
    }

    public void Restart()
    {
        if (restarting)
            return;
        hasQueued = isChasing = isMoving = false;
        restarting = true;
        player?.Node.Destroy();
        player = null;

        playerPlatform.TweenLocalZ(PlatformDown, 1f, Ease.InOutQuad).Then(InitializePlayer);
        Sounds.PlaySound(BoardChaseSounds.PlatformDown);
        enemy.StopAlert();
        if (firstRestart)
        {
            enemyReady = true;
            CheckReady();
        }
        else
        {
            SendEnemyHome();
        }
        firstRestart = false;
    }

    public void InitializePlayer()
    {
        queenFigure.Active = false;
        playerPlatform.TweenLocalZ(PlatformUp, 0.55f, Ease.OutQuad).Then(PlayerSpawned);
        Sounds.PlaySound(BoardChaseSounds.PlatformUp, volume: 1f, delay: 0.1f);

        // Skipped while the platform was sinking, the board stays without a figure.
        if (skipped)
            return;
        player = playerTemplate.Node.Clone(playerPlatform).Get<GoPlayer>()!;
        player.Node.Active = true;
        player.Init(this);
        MoveFigure(player, playerSpawnPosition, instant: true);
        player.TurnTowards(playerSpawnPosition - Vector2.UnitY, instant: true);
        player.Node.LocalPosition = Vector3.Zero;
    }

    public void PlayerSpawned()
    {
        playerReady = true;
        LeavePlatform();
        CheckReady();
    }

    public void EnemyRestarted()
    {
        enemyRestartPath = [];
        enemy.gridPos = enemySpawnPosition;
        enemy.TurnTowards(enemySpawnPosition + (enemySpawnPosition - goalPosition), instant: false);
        enemyReady = true;
        CheckReady();
    }

    public void CheckReady()
    {
        if (!playerReady || !enemyReady || !restarting)
            return;
        isMoving = restarting = playerReady = enemyReady = false;
        lastEnemyPos = enemySpawnPosition;
        enemy.moveSpeed = playerTemplate.moveSpeed;
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["queenPlaced"] = queenPlaced;
        state["firstRestart"] = firstRestart;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        queenPlaced = state.GetBool("queenPlaced");
        firstRestart = state.GetBool("firstRestart");
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (!queenPlaced)
            return;

        // The checkpoint may have come before the queen had landed.
        (canSkip, firstRestart) = (true, false);
        restarting = enemyReady = true;
        InitializePlayer();
        if (!isComplete)
            return;
        LeavePlatform();
        MoveFigure(player!, goalPosition, instant: true);
        MoveFigure(enemy, enemySpawnPosition, instant: true);
    }

    private void LeavePlatform()
    {
        if (player?.Node.Parent == playerPlatform)
            player.Node.SetParent(playerTemplate.Node.Parent);
    }

    private void SendEnemyHome()
    {
        enemy.moveSpeed = HomewardStepTime;
        currentRestartPoint = 0;
        enemyRestartPath = FindReturnPath(GetPoint(StartOfWayHome())!, GetPoint(enemySpawnPosition)!) ?? [];
        if (enemyRestartPath is [var first, ..])
        {
            MoveFigure(enemy, first.gridPos);
            return;
        }
        MoveFigure(enemy, enemySpawnPosition, instant: true);
        EnemyRestarted();
    }

    /// <summary>After a capture the enemy stands between two nodes. It goes to the one nearer home, but never onto the platform.</summary>
    private Vector2 StartOfWayHome()
    {
        var aheadIsNearer = Vector2.Distance(enemy.gridPos, enemySpawnPosition) < Vector2.Distance(lastEnemyPos, enemySpawnPosition);
        return lastEnemyPos == playerSpawnPosition || (aheadIsNearer && enemy.gridPos != playerSpawnPosition) ? enemy.gridPos : lastEnemyPos;
    }

    private void WalkOnHome()
    {
        if (++currentRestartPoint < enemyRestartPath.Count)
            MoveFigure(enemy, enemyRestartPath[currentRestartPoint].gridPos);
        else
            EnemyRestarted();
    }
}
