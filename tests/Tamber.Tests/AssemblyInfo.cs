// The engine keeps process-wide state behind one reset; tests boot a fresh world each and must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
