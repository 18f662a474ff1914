/*
 * Checks the registry of characters: adding, removing, indexing, searching and the shortcuts to
 * the two duellists. The registry is a singleton that starts afresh with each EngineHost, so every
 * test creates a host before it asks for the instance.
 */
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Tests.Game.Gameplay.Characters;

public sealed class ManagerTests
{
    [Fact]
    public void The_registry_keeps_each_element_once_and_clears_what_the_match_accepts()
    {
        new EngineHost();
        CharacterManager registry = CharacterManager.Instance;
        // The spread builds the array at once; a lazy query would make new opponents on each pass,
        // and the comparisons by identity would fail.
        Character[] cast = [.. Enumerable.Range(0, 6).Select(_ => (Character)Duel.Opponent())];
        foreach (Character c in cast)
            registry.Add(c);
        registry.Add(cast[2]);
        Assert.Equal(cast, registry);

        // Indexes 1, 3 and 5 go and the rest close up, so cast[4] now stands at index 2, and 3 is
        // past the end. An index out of range gives null, not an exception.
        registry.Clear(c => Array.IndexOf(cast, c) % 2 == 1);
        Assert.Equal([cast[0], cast[2], cast[4]], registry);
        Assert.Same(cast[4], registry[2]);
        Assert.Null(registry.Get(3));
        Assert.Null(registry[-1]);
        Assert.Equal([cast[2]], registry.Search(c => c == cast[2]));

        registry.Clear();
        Assert.Empty(registry);
        // A new host starts with a new registry.
        registry.Add(cast[0]);
        new EngineHost();
        Assert.Empty(CharacterManager.Instance);
    }

    [Fact]
    public void A_walk_by_index_visits_an_element_added_on_the_way()
    {
        new EngineHost();
        CharacterManager registry = CharacterManager.Instance;
        Opponent first = Duel.Opponent(),
            late = Duel.Opponent();
        registry.Add(first);
        var visited = new List<Character>();
        foreach (Character c in registry)
        {
            visited.Add(c);
            // The first turn adds the late one behind the current index, so a second turn follows.
            // Adding it again then changes nothing, which is why the loop ends.
            registry.Add(late);
        }
        Assert.Equal([first, late], visited);

        var traversed = new List<Character>();
        registry.Traverse(traversed.Add, c => c == late);
        registry.Traverse(null);
        Assert.Equal([late], traversed);
        // The lazy search is not for changing the registry under it.
        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (Character c in registry.Search())
                registry.Remove(c);
        });
    }

    [Fact]
    public void The_leader_and_opponent_are_found_once_and_forgotten_with_the_level()
    {
        new EngineHost();
        CharacterManager registry = CharacterManager.Instance;
        // Asking too early gives null, and that answer must not stick once a leader has been
        // added.
        Assert.Null(registry.leader);
        Leader leader = Duel.Leader(10);
        Opponent opponent = Duel.Opponent();
        registry.Add(opponent);
        registry.Add(leader);
        Assert.Same(leader, registry.leader);
        Assert.Same(opponent, registry.opponent);
        Assert.Same(leader, registry.GetFromType(Character.CharacterType.Leader));

        registry.Clear();
        Assert.Null(registry.leader);
        Assert.Null(registry.opponent);
    }
}
