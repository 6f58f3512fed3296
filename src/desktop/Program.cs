/*
 * Runs the desktop game and returns its result as exit code.
 */
using Quayside.Desktop;

return new GameProgram().Run(args);
