if (args.Contains("render")) { Bench.RenderBench.Run(); return; }
if (args.Contains("art")) { ArtBench.Run(); return; }
if (args.Contains("modules")) { Bench.FrameBench.RunModuleBreakdown(); return; }
Bench.FrameBench.Run();
