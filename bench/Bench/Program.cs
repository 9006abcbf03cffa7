if (args.Contains("brush")) { Bench.BrushBench.Run(args.Contains("window")); return; }
if (args.Contains("render")) { Bench.RenderBench.Run(); return; }
if (args.Contains("art")) { ArtBench.Run(); return; }
if (args.Contains("modules")) { Bench.FrameBench.RunModuleBreakdown(); return; }
Bench.FrameBench.Run();
