/*
 * Checks that a Crew runs each task exactly once, passes a task's exception to the caller of Run,
 * and can be used again afterwards, with one worker or four.
 */
using Cavorin.Desktop.Rendering;

namespace Cavorin.Desktop.Tests.Rendering;

public sealed class CrewTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void EveryTaskIsDoneOnceAndAFailureReachesTheCallerWhateverTheCrewsSize(int size)
    {
        using (var crew = new Crew("Test", size))
        {
            for (var round = 0; round < 50; round++)
            {
                // 97 is not a multiple of 4, so the tasks cannot be shared out evenly.
                var done = new int[97];
                crew.Run(done.Length, (task, worker) =>
                {
                    Assert.InRange(worker, 0, Crew.Size - 1);
                    // Atomic, so that a task run twice at once would still count as two.
                    Interlocked.Increment(ref done[task]);
                });
                Assert.All(done, count => Assert.Equal(1, count));
            }

            var failure = Assert.Throws<InvalidOperationException>(() => crew.Run(20, (task, _) =>
            {
                if (task == 13)
                    throw new InvalidOperationException("thirteen");
            }));
            Assert.Equal("thirteen", failure.Message);
            crew.Run(3, (_, _) => { });
        }

        // A crew of the caller alone has no threads to wake or to wait for as it goes.
        new Crew("Alone", 1).Dispose();
    }
}
