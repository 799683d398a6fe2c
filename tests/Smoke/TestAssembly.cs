// The App is started as a child process and shares the display: one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
