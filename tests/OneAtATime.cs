// A process holds one running application, so its tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
