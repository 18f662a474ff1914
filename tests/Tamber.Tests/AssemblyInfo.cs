using Tamber.Tests;

// The engine keeps process-wide state behind one reset; tests boot a fresh world each and must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// As in the workbench, an error in the log fails a test unless the test says it expects it.
[assembly: FailOnLoggedErrors]
