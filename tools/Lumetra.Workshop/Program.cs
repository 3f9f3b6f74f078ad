using System.CommandLine;
using Lumetra.Workshop;

StaticState.Restore();

return new RootCommand("Lumetra's own tools. Each exits with 0 only when what it checks holds.")
{
    new LevelsCommand(),
    new ShotsCommand(),
    new JourneyCommand(),
    new KillsCommand(),
}.Parse(args).Invoke();
