using System.Collections.Concurrent;

namespace ScrollArena.Workshop;

static class Cores
{
    /// <summary>Works on all cores, and gives each result as soon as it and those before it are done.</summary>
    public static IEnumerable<TResult> SelectOnAllCores<T, TResult>(this IEnumerable<T> items, Func<T, TResult> work) =>
        Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(work);
}
