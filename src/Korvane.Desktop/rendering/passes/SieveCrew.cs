namespace Korvane.Desktop;

/// <summary>
/// Sifts the batches of a pass on helper threads, in the order they are drawn, while this thread hands the earlier ones to
/// the driver. This thread sifts too whenever it would otherwise wait.
/// </summary>
internal sealed class SieveCrew : IDisposable
{
    // A batch's state in a round is the round's number times four, plus one of these.
    private const int Waiting = 0, Taken = 1, Sifted = 2;

    private readonly Thread[] helpers;
    private readonly SemaphoreSlim wake = new(0);
    private MeshBatch[] queue = [];
    private int[] states = [];
    private int[] firsts = [];

    /// <summary>What all batches of a pass keep, one after the other, so that none needs room of its own.</summary>
    private int[] store = [];
    private int count;
    private int round;
    private Matrix4x4 worldToClip;
    private Vector2 pixels;
    private volatile bool stopping;

    public SieveCrew()
    {
        helpers = new Thread[Math.Clamp(Environment.ProcessorCount / 4, 1, 3)];
        for (int i = 0; i < helpers.Length; i++)
        {
            helpers[i] = new Thread(Help) { IsBackground = true, Name = $"{nameof(SieveCrew)} {i}" };
            helpers[i].Start();
        }
    }

    /// <summary>The size of the picture that is being drawn.</summary>
    public Vector2 Pixels { get; set; }

    /// <summary>Starts on the batches of a pass.</summary>
    public void Start(ReadOnlySpan<MeshBatch> batches, in Matrix4x4 toClip)
    {
        // A helper still at work on the last round would mark its batch done in this one.
        foreach (var batch in queue.AsSpan(0, count))
            Await(batch);

        if (queue.Length < batches.Length)
        {
            (queue, states, firsts) =
                (new MeshBatch[2 * batches.Length], new int[2 * batches.Length], new int[2 * batches.Length]);
        }

        int next = round + 1, total = 0;
        batches.CopyTo(queue);
        for (int i = 0; i < batches.Length; i++)
        {
            batches[i].Turn = i;
            states[i] = next * 4 + Waiting;
            firsts[i] = total;
            total += batches[i].MostKept;
        }

        if (store.Length < total)
            store = new int[total + total / 4];

        (count, worldToClip, pixels) = (batches.Length, toClip, Pixels);
        Volatile.Write(ref round, next);
        wake.Release(helpers.Length);
    }

    /// <summary>Returns once the batch has been sifted, by a helper or by this thread.</summary>
    public void Await(MeshBatch batch)
    {
        int done = round * 4 + Sifted;
        var spinner = new SpinWait();
        while (Volatile.Read(ref states[batch.Turn]) != done)
        {
            if (!TrySift(batch.Turn, round) && !TrySiftAny(round))
                spinner.SpinOnce();
        }
    }

    public void Dispose()
    {
        stopping = true;
        wake.Release(helpers.Length);
        foreach (var helper in helpers)
            helper.Join();
        wake.Dispose();
    }

    private void Help()
    {
        while (true)
        {
            wake.Wait();
            if (stopping)
                return;

            while (TrySiftAny(Volatile.Read(ref round)))
            {
            }
        }
    }

    private bool TrySiftAny(int current)
    {
        for (int i = 0; i < count; i++)
        {
            if (TrySift(i, current))
                return true;
        }

        return false;
    }

    /// <summary>Takes the batch if nobody has, which a round that has since begun forbids.</summary>
    private bool TrySift(int turn, int current)
    {
        if (Interlocked.CompareExchange(ref states[turn], current * 4 + Taken, current * 4 + Waiting) != current * 4 + Waiting)
            return false;

        queue[turn].Sift(worldToClip, pixels, store, firsts[turn]);
        Volatile.Write(ref states[turn], current * 4 + Sifted);
        return true;
    }
}
