/*
 * Gathers every discovered verb under one root command and runs the chosen one.
 */
using System.CommandLine;
using MorningRoute.Workshop;

var workshop = new RootCommand("The developer's command line of Morning Route.");
foreach (var verb in Discovery.All<IVerb>())
    workshop.Add(verb.Describe());
return workshop.Parse(args).Invoke();
