/*
 * Passes the arguments and console streams on; the result becomes the exit code.
 */
using Quayside.Builder;

return BuilderCommand.Run(args, Console.Out, Console.Error);
