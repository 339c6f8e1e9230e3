// Passes the arguments and standard output to the toolbox and returns its result as the exit code.
return Mossgrip.Tools.Toolbox.Run(args, Console.Out);
