/*
 * Runs the window benchmark and returns its result as exit code.
 */
using Umbervault.Benchmarks;

return WindowBenchmark.Run(args);
