/*
 * Passes the arguments on and returns the result as exit code.
 */
using Cavorin.Desktop;

return LaunchCommand.Run(args, Application.Run, Console.Error);
