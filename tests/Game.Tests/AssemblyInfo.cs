global using Xunit;

// One engine runs in a process at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
