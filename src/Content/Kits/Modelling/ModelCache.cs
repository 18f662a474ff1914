using System.Collections.Concurrent;

namespace Tamber.Content.Kits.Modelling;

/// <summary>
/// Models built on worker threads and kept, keyed by their description. Ask for a model ahead of need with
/// <see cref="Prepare"/>; <see cref="Get"/> waits only for what is still being built. Building is deterministic, so a
/// key always gives the same model, whichever thread made it.
/// </summary>
public sealed class ModelCache<TKey, TModel>(Func<TKey, TModel> build)
    where TKey : notnull
{
    readonly ConcurrentDictionary<TKey, Lazy<Task<TModel>>> models = new();

    /// <summary>Starts building the model on a worker unless it is built or under way.</summary>
    public void Prepare(TKey key) => _ = Entry(key).Value;

    /// <summary>The model, built now on a worker if nobody asked for it before; a failed build rethrows here.</summary>
    public TModel Get(TKey key) => Entry(key).Value.GetAwaiter().GetResult();

    Lazy<Task<TModel>> Entry(TKey key) =>
        models.GetOrAdd(
            key,
            k => new Lazy<Task<TModel>>(() => Task.Run(() => build(k)), LazyThreadSafetyMode.ExecutionAndPublication)
        );
}
