using System.CommandLine;
using System.Reflection;

var root = new RootCommand("The developer's tools of Ombrix.");

// Each subclass of Command in this project is one of the tools.
var tools = Assembly.GetExecutingAssembly().GetTypes().Where(type => type.IsSubclassOf(typeof(Command)) && !type.IsAbstract);
foreach (var command in tools.Select(type => (Command)Activator.CreateInstance(type)!).OrderBy(command => command.Name))
    root.Add(command);
return root.Parse(args).Invoke();
