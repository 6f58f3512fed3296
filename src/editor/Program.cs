// Runs the editor with the command line's arguments and returns its result.
return new Quayside.Editor.EditorProgram().Run(args);
