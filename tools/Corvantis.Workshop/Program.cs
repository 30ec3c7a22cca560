/*
 * Gathers the workshop's commands under one root, runs the one that the arguments name and returns
 * its exit code.
 */
using System.CommandLine;
using Corvantis.Workshop.Commands;

var workshop = new RootCommand("Tools for those who work on Corvantis.")
{
    new ScreensCommand(),
    new BenchCommand(),
    new LevelsCommand(),
    new CampaignCommand(),
    new MonkeyCommand(),
    new KillsCommand(),
    new FirstGameCommand(),
};
return workshop.Parse(args).Invoke();
