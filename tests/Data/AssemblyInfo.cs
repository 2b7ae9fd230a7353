// The current tables, the well-known item ids and the server's time offset are statics.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
