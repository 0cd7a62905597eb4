namespace Cavorin;

/// <summary>
/// The panel that swings out of the back: a disc carries symbols, and where its slot lines meet the rails on either side the symbols can
/// be slid off along them. Every symbol must rest on its own mark.
/// </summary>
public sealed class ElectricSymbolsPuzzle : Puzzle
{
    /// <summary>How far behind the first symbol on a rail the next one must stay, and behind any later one.</summary>
    public const float FirstGap = 0.28f;
    public const float Gap = 0.23f;

    /// <summary>How near its mark, in world units, an inner and an outer symbol must come.</summary>
    public const float InnerTolerance = 0.08f;
    public const float OuterTolerance = 0.16f;

    public const float PanelSwing = 60f;

    public required Node puzzleContainer;
    public required RotatorLegacy centerRot;

    /// <summary>The left rail, then the right.</summary>
    public required SideSimbolsHolder[] sideHolders;
    public required SymbolElectricPuzzle[] symbols;
    public List<SymbolElectricPuzzle> leftActive = [];
    public List<SymbolElectricPuzzle> rightActive = [];
    public List<SymbolElectricPuzzle> leftSorted = [];
    public List<SymbolElectricPuzzle> rightSorted = [];

    /// <summary>Where each symbol lies on the disc when the puzzle is bought.</summary>
    public required Node[] skipPositions;

    public override void Init()
    {
        base.Init();
        EnableInteractions(false);
        foreach (var symbol in symbols)
            symbol.Init(centerRot.Node);
    }

    public void EnableInteractions(bool enable)
    {
        foreach (var symbol in symbols)
            symbol.Enable(enable);
        centerRot.Enable(enable);
    }

    public void ShowPuzzle()
    {
        puzzleContainer.TweenTurn(Axis.Right, -PanelSwing, 1.5f, Ease.OutQuad).Then(ActivatePuzzle);
        Sounds.PlaySound(Level20Sounds.PanelOpen);
    }

    public void ActivatePuzzle()
    {
        SetCamera(1);
        level.OpenView(id, 0.5f);
        centerRot.Enable(true);
        GetActiveSymbols();
        Schedule(UnlockDelayed, 1f);
    }

    public void UnlockDelayed() => ReleaseInput();

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == centerRot)
        {
            if (evt == ComponentEventType.Start)
            {
                centerRot.easing = 10f;
                ScoopUpSymbols();
            }
            else if (evt == ComponentEventType.Stop)
            {
                centerRot.easing = 4f;
            }
            else if (evt == ComponentEventType.Finish)
            {
                GetActiveSymbols();
            }
            return;
        }

        switch (evt)
        {
            case ComponentEventType.Start:
                centerRot.Enable(false);
                break;
            case ComponentEventType.Finish:
                CheckComplete();
                if (!isComplete)
                    centerRot.Enable(true);
                break;
            case ComponentEventType.Snap:
                UpdateBounds();
                if (component is MovingPart { moved: true })
                    Sounds.PlaySound(Level20Sounds.SymbolSlide);
                break;
        }
    }

    /// <summary>Symbols near the disc go round with it; those further out stay on their rail.</summary>
    public void ScoopUpSymbols()
    {
        foreach (var symbol in symbols)
        {
            symbol.Enable(false);
            if (symbol.slider.snapPosition is 0 or 1)
                symbol.TransferToCenterRot();
        }
    }

    public void GetActiveSymbols()
    {
        leftActive = [.. symbols.Where(symbol => MathF.Abs(DirectionTo(sideHolders[0], symbol)) == 180f)];
        rightActive = [.. symbols.Where(symbol => DirectionTo(sideHolders[1], symbol) == 0f)];
        UpdateBounds();
    }

    /// <summary>The way from the symbol to the rail's origin in the rail's frame, to the nearest whole degree (a half to the even one).</summary>
    public static float DirectionTo(SideSimbolsHolder holder, SymbolElectricPuzzle symbol)
    {
        var d = holder.Node.DirectionToLocal(holder.Node.Position - symbol.Node.Position);
        return MathF.Round(float.RadiansToDegrees(MathF.Atan2(d.Y, d.X)), MidpointRounding.ToEven);
    }

    public void UpdateBounds()
    {
        if (isComplete)
            return;
        leftSorted = [.. leftActive.OrderBy(symbol => symbol.slider.progress)];
        rightSorted = [.. rightActive.OrderBy(symbol => symbol.slider.progress)];
        SetBounds(leftSorted, 0);
        SetBounds(rightSorted, 1);
    }

    public void SetBounds(List<SymbolElectricPuzzle> list, int holderIndex)
    {
        var holder = sideHolders[holderIndex];
        var n = list.Count;
        for (var i = 0; i < n; i++)
        {
            var symbol = list[i];
            var slider = symbol.slider;
            float min, max;
            if (n <= 1)
            {
                (min, max) = (0f, 1f);
            }
            else if (i == 0)
            {
                (min, max) = (0f, MathF.Max(0f, list[1].slider.progress - FirstGap));
                if (symbol.isInnerSymbol && slider.snapPosition == 1)
                    AutoMoveToInnerSlot(symbol);
            }
            else if (i < n - 1)
            {
                (min, max) = (list[i - 1].slider.progress + Gap, MathF.Max(0f, list[i + 1].slider.progress - Gap));
            }
            else
            {
                (min, max) = (list[i - 1].slider.progress + Gap, 1f);
            }

            // An outer symbol never enters the innermost slot.
            if (!symbol.isInnerSymbol && slider.snapPositions.Length > 1)
                min = MathF.Max(min, slider.snapPositions[1]);
            (slider.progressLimitMin, slider.progressLimitMax) = (min, max);

            symbol.Node.SetParent(holder.Node);
            slider.startPosition = new(holder.limitsX[0], 0f, 0f);
            slider.endPosition = new(holder.limitsX[1], 0f, 0f);
            if (slider.snapPositions.Length > slider.snapPosition)
                slider.progress = slider.snapPositions[slider.snapPosition];
            slider.ReInit();
            symbol.Enable(min != max);
        }
    }

    public static void AutoMoveToInnerSlot(SymbolElectricPuzzle symbol)
    {
        symbol.slider.snapPosition = 0;
        symbol.slider.progress = 0f;
        symbol.slider.SetPositionFromProgress(false);
    }

    public void CheckComplete()
    {
        if (symbols.All(IsInPlace))
            OnComplete();
    }

    public static bool IsInPlace(SymbolElectricPuzzle symbol) =>
        Vector3.Distance(symbol.Node.Position, symbol.correctSymbol.Position) < (symbol.isInnerSymbol ? InnerTolerance : OuterTolerance);

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        EnableInteractions(false);
        HoldInput();
        SetCamera(0);
        level.OpenView(id, 1f);
        puzzleContainer.TweenTurn(Axis.Right, PanelSwing, 1.5f, Ease.OutQuad).After(1.5f).Then(OnPuzzleClosed);
        Sounds.PlaySound(Level20Sounds.PanelClose);
    }

    public void OnPuzzleClosed()
    {
        ReleaseInput();
        OnAction();
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        OnComplete();
        foreach (var (symbol, place) in symbols.Zip(skipPositions))
        {
            symbol.Node.SetParent(centerRot.Node);
            symbol.Node.LocalPosition = place.LocalPosition;
            symbol.Node.LocalEuler = place.LocalEuler;
        }
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (isComplete)
            return;
        centerRot.Enable(true);
        GetActiveSymbols();
    }

    /// <summary>For a scene event of the disc.</summary>
    public void OnCenterRotMoved() => GetActiveSymbols();
}
