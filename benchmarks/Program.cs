using PetShop.Benchmarks;

// Without arguments this measures everything. It does so by starting itself again for each trial.
Action run = args switch
{
    [] => Benchmark.Run,
    [nameof(FullShop), var profile] => () => FullShop.Save(profile),
    [nameof(HeadlessPlay), var profile] => () => HeadlessPlay.Run(profile),
    [nameof(DrawnFrames), var profile] => () => DrawnFrames.Run(profile),
    [nameof(WatchedGame), var profile] => () => WatchedGame.Run(profile),
    [nameof(EmptyWindow)] => EmptyWindow.Run,
    _ => throw new ArgumentException("The benchmarks take no arguments"),
};
run();
