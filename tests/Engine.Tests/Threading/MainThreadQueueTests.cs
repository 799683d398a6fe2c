/*
 * Checks how work from other threads reaches the main one: Post and WorkerTimer put actions into
 * the queue, and each step of the world runs one of them. The constructor takes the queue from the
 * test's own world, so the world field has to exist first. Actions made by Record note their name
 * and thread id in plain lists without a lock, which relies on them running inside a step and not
 * on the posting thread.
 */
using Lanestrike.Engine.Threading;

namespace Lanestrike.Engine.Tests.Threading;

public sealed class MainThreadQueueTests : IDisposable
{
    /// <summary>
    /// An upper limit for a failing run only: the wait ends as soon as the count is reached.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly TestWorld t = new();
    private readonly MainThreadQueue queue;
    private readonly int mainThread = Environment.CurrentManagedThreadId;
    private readonly List<string> ran = new();
    private readonly List<int> ranOn = new();

    public MainThreadQueueTests() => queue = t.World.GetSystem<MainThreadQueue>();

    public void Dispose() => t.Dispose();

    private Action Record(string name) => () =>
    {
        ran.Add(name);
        ranOn.Add(Environment.CurrentManagedThreadId);
    };

    private void WaitForQueued(int count)
        => Assert.True(SpinWait.SpinUntil(() => queue.Count >= count, Patience), $"{count} actions were never queued");

    [Fact]
    public void PostsFromSeveralThreadsRunOnePerFrameOnTheMainThreadKeepingEachThreadsOrder()
    {
        const int threads = 4, each = 25;
        // Holds the workers back until all four have arrived, so that their posts overlap.
        using var start = new Barrier(threads);
        var workers = Enumerable.Range(0, threads).Select(w => new Thread(() =>
        {
            start.SignalAndWait();
            for (int i = 0; i < each; i++) queue.Post(Record($"{w}:{i}"));
        })).ToList();
        workers.ForEach(w => w.Start());
        // Joined before the first step, so all 100 actions are queued and the count per frame can
        // be exact.
        workers.ForEach(w => w.Join());

        for (int frame = 1; frame <= threads * each; frame++)
        {
            t.Step();
            Assert.Equal(frame, ran.Count);
        }
        // One frame more on an empty queue must run nothing.
        t.Step();
        Assert.Equal(threads * each, ran.Count);
        Assert.All(ranOn, id => Assert.Equal(mainThread, id));
        // How the threads interleave is left open; only the numbers of one thread, such as 2:0,
        // 2:1, 2:2, have to come out in sequence.
        for (int w = 0; w < threads; w++)
        {
            var order = ran.Where(r => r.StartsWith($"{w}:")).Select(r => int.Parse(r.Split(':')[1])).ToList();
            Assert.Equal(Enumerable.Range(0, each), order);
        }
    }

    [Fact]
    public void TimersFiredFromSeveralThreadsRunInConsecutiveFramesInTheOrderQueued()
    {
        foreach (var name in new[] { "a", "b", "c" })
        {
            // No frame is stepped in this loop, so the count only grows. Waiting for one more
            // before starting the next timer fixes the order as a, b, c.
            int queuedBefore = queue.Count;
            var starter = new Thread(() => WorkerTimer.After(0.01, Record(name), queue));
            starter.Start();
            starter.Join();
            WaitForQueued(queuedBefore + 1);
        }
        Assert.Empty(ran);

        t.Step();
        Assert.Equal(new[] { "a" }, ran);
        t.Step();
        t.Step();
        Assert.Equal(new[] { "a", "b", "c" }, ran);
        Assert.All(ranOn, id => Assert.Equal(mainThread, id));
    }

    [Fact]
    public void StoppingATimerBeforeItFiresQueuesNothingButAStopAfterwardsKeepsTheQueuedAction()
    {
        var later = WorkerTimer.After(30, Record("never"), queue);
        later.Stop();
        Assert.False(later.HasFired);

        // No queue is passed, yet the action shows up in the world's queue; and a delay of 0 still
        // queues it instead of running it at once.
        var soon = WorkerTimer.After(0, Record("soon"));
        WaitForQueued(1);
        Assert.True(soon.HasFired);
        soon.Stop();

        // Three frames leave room for a second action, so a queued "never" would show.
        t.Step(3);
        Assert.Equal(new[] { "soon" }, ran);
    }

    [Fact]
    public void AnActionPostedWhileRunningWaitsForTheNextFrame()
    {
        queue.Post(() =>
        {
            ran.Add("first");
            queue.Post(Record("second"));
        });
        t.Step();
        Assert.Equal(new[] { "first" }, ran);
        t.Step();
        Assert.Equal(new[] { "first", "second" }, ran);
    }
}
