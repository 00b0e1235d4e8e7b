// Runs ImportCommand on the real process and returns its exit code.
return LocalizationImport.ImportCommand.Run(args, Console.Out, Environment.GetEnvironmentVariable, Directory.GetCurrentDirectory());
