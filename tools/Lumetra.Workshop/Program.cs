/*
 * Hands the arguments to one of six subcommands and returns its exit code to the shell.
 */
using System.CommandLine;
using Lumetra.Workshop;

return new RootCommand("Lumetra's own tools. Each exits with 0 only when what it checks holds.")
{
    new LevelsCommand(),
    new ShotsCommand(),
    new JourneyCommand(),
    new MonkeyCommand(),
    new KillsCommand(),
    new BenchCommand(),
}.Parse(args).Invoke();
