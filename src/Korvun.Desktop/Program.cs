/*
 * Runs the arguments against PlayCommand, with ServeCommand nested in it, for the exit code.
 */
using Korvun.Desktop;
using Korvun.Desktop.Commands;

return CommandLine.Run("korvun", new PlayCommand { new ServeCommand() }, args);
