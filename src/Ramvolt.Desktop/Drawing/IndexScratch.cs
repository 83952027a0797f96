namespace Ramvolt.Desktop;

/// <summary>
/// Where buffers that are drawn one after another gather the indices in sight before handing them to the GPU, which copies
/// them at once: one array as large as the largest buffer's indices, rather than one for each.
/// </summary>
sealed class IndexScratch
{
    public int[] Indices { get; private set; } = [];

    /// <summary>Makes room for at least that many indices.</summary>
    public void Reserve(int count)
    {
        if (count > Indices.Length)
            Indices = new int[count];
    }
}
