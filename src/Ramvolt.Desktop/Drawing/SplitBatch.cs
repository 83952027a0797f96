using System.Runtime.ExceptionServices;

namespace Ramvolt.Desktop;

/// <summary>
/// The opaque meshes of a draw list, turned into lit triangles on several cores at once. A crowd is thousands of small meshes,
/// and until they are handed over, software GL's own threads have nothing to do.
/// </summary>
sealed class SplitBatch : IDisposable
{
    const int ShareCount = 4;

    readonly Share[] shares;
    readonly CountdownEvent pending = new(0);
    DrawList list = new();
    Viewpoint? part;
    Range taken = Range.All;

    public SplitBatch() => shares = [.. Enumerable.Range(0, ShareCount).Select(index => new Share(this, index))];

    /// <summary>The list that the shares are being filled from, until <see cref="Finish"/>.</summary>
    public DrawList? Filling { get; private set; }

    /// <summary>Fills the batch with what <paramref name="drawn"/> holds that is opaque and not scenery, on this thread alone.</summary>
    /// <remarks>
    /// It is for a camera's picture or a model's, a few meshes, which take less time to lay out than other threads take to
    /// wake, and they would then spin for more work at every frame that draws one.
    /// </remarks>
    /// <param name="meshes">Of the list's meshes, those to take.</param>
    public void Fill(DrawList drawn, Range meshes)
    {
        Offer(drawn, part: null, meshes);
        Finish();
    }

    /// <summary>Hands the shares of <paramref name="drawn"/> to other threads. The list must not change until <see cref="Finish"/>.</summary>
    /// <param name="part">Leaves out what it does not see; null for all of the picture.</param>
    public void Start(DrawList drawn, Viewpoint? part)
    {
        Offer(drawn, part, Range.All);
        Filling = drawn;
        foreach (var share in shares)
            ThreadPool.UnsafeQueueUserWorkItem(share, preferLocal: false);
    }

    /// <summary>Lays the shares open to be filled from the given meshes of <paramref name="drawn"/>, once any filling before is done.</summary>
    void Offer(DrawList drawn, Viewpoint? part, Range meshes)
    {
        if (Filling is not null)
            Finish();
        (list, this.part, taken) = (drawn, part, meshes);
        pending.Reset(ShareCount);
        foreach (var share in shares)
            share.Offer();
    }

    /// <summary>Fills what no other thread has taken up yet, and waits for the rest.</summary>
    /// <remarks>A busy machine thus costs no more than one core would.</remarks>
    public void Finish()
    {
        Filling = null;
        foreach (var share in shares)
            share.Execute();
        pending.Wait();
        foreach (var share in shares)
        {
            if (share.Failure is { } failure)
                ExceptionDispatchInfo.Throw(failure);
        }
    }

    /// <summary>One call for each share, in the order of the list.</summary>
    /// <remarks>
    /// Software GL fills in pixels only once it is told to, so each share is handed on as soon as it is laid out, if
    /// <paramref name="isHandedOn"/>: its threads then fill one share while this one lays out the next.
    /// </remarks>
    public void Draw(GraphicsDevice device, Effect effect, bool isHandedOn)
    {
        foreach (var share in shares)
        {
            share.Triangles.Draw(device, effect, ColorVertex.Layout);
            if (isHandedOn)
                Sdl.SubmitDrawing();
        }
    }

    /// <summary>Waits for shares still being filled, which signal when they are done.</summary>
    public void Dispose()
    {
        pending.Wait();
        pending.Dispose();
    }

    /// <summary>An equal part of the list's meshes, in their order, filled by whichever thread takes it first.</summary>
    sealed class Share(SplitBatch batch, int index) : IThreadPoolWorkItem
    {
        int isTaken;

        public Triangles<ColorVertex> Triangles { get; } = new();

        public Exception? Failure { get; private set; }

        public void Offer() => Volatile.Write(ref isTaken, 0);

        public void Execute()
        {
            if (Interlocked.Exchange(ref isTaken, 1) != 0)
                return;
            try
            {
                Failure = null;
                Triangles.Clear();
                var meshes = batch.list.Meshes[batch.taken];
                var eye = batch.list.View.Position;
                var part = batch.part;
                for (int i = meshes.Length * index / ShareCount, end = meshes.Length * (index + 1) / ShareCount; i < end; i++)
                {
                    ref readonly var drawn = ref meshes[i];
                    if (drawn.Color.A >= 1 && !Scenery.Suits(drawn) && (part is not { } seen || seen.Sees(drawn, withShadow: false)))
                        Triangles.AddFaces(drawn, drawn.Mesh.SolidFaces, eye);
                }
            }
            catch (Exception exception)
            {
                Failure = exception;
            }
            finally
            {
                batch.pending.Signal();
            }
        }
    }
}
