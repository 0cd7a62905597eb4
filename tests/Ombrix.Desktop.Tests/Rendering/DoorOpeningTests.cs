using Cavorin.Desktop.Rendering;
using Cavorin.Playtest;
using SkiaSharp;

namespace Cavorin.Desktop.Tests.Rendering;

/// <summary>The hub's first door slides away while the camera rests, so that the window draws only the share of the picture that
/// changes, frame after frame, as it does in play; once it has opened, that picture must be the one that a fresh start would draw.</summary>
[Collection(PictureStage.OneAtATime)]
public sealed class DoorOpeningTests
{
    [Fact]
    public void WhatADoorLeavesBehindAsItOpensIsAsAFreshPictureWouldShowIt()
    {
        using var window = new Offscreen(1280, 720);
        using var fresh = new Offscreen(1280, 720);
        var watcher = new DoorWatcher(window, fresh);
        try
        {
            Trials.Walk("Tower01", new() { Onlookers = [watcher] });
        }
        catch (PlayFailure failure) when (failure.Message.Contains(nameof(Seen)))
        {
        }

        var (worst, at) = watcher.Worst ?? throw new InvalidOperationException("The walk never came to the open door.");
        Assert.True(Math.Abs(worst) < 12, $"A patch of the picture is {worst:0} levels off where it was drawn whole, at {at}.");
    }

    private sealed class Seen : Exception;

    private sealed class DoorWatcher(Offscreen window, Offscreen fresh) : IOnlooker
    {
        private Playthrough run = null!;
        private int steps;

        /// <summary>The mean difference of the worst square of 8 by 8 pixels, and its corner.</summary>
        public (double Levels, (int X, int Y) At)? Worst { get; private set; }

        public void Launched(Playthrough playthrough) => run = playthrough;

        // The window draws a frame every other step, as it does at thirty frames a second.
        public void Stepped()
        {
            if (Level.instance is Tower01 { firstTokenPlaced: true } && ++steps % 2 == 0)
                window.Draw(run.Game.World);
        }

        public void Pressing()
        {
            if (Level.instance is not Tower01 { firstTokenPlaced: true, canEnterDoor: true } || steps == 0)
                return;
            window.PutUpWaiting();
            using var kept = window.Read();
            using var whole = fresh.Picture(run.Game.World);
            Worst = WorstSquare(kept, whole);
            throw new Seen();
        }

        private static (double, (int, int)) WorstSquare(SKBitmap one, SKBitmap other)
        {
            const int Side = 8;
            var (worst, at) = (0.0, (0, 0));
            for (var y = 0; y + Side <= one.Height; y += Side / 2)
            {
                for (var x = 0; x + Side <= one.Width; x += Side / 2)
                {
                    var sum = 0.0;
                    for (var row = y; row < y + Side; row++)
                    {
                        for (var column = x; column < x + Side; column++)
                        {
                            var (a, b) = (one.GetPixel(column, row), other.GetPixel(column, row));
                            sum += (a.Red + a.Green + a.Blue - b.Red - b.Green - b.Blue) / 3.0;
                        }
                    }
                    if (Math.Abs(sum) / (Side * Side) > Math.Abs(worst))
                        (worst, at) = (sum / (Side * Side), (x, y));
                }
            }
            return (worst, at);
        }
    }
}
