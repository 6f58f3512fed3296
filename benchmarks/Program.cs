/*
 * Runs the chosen benchmarks and returns their result as the exit code.
 */
using Quayside.Benchmarks;

return BenchmarkCommand.Create().Parse(args).Invoke();
