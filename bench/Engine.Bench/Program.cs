using System.Reflection;
using Engine.Bench;

// Every IBenchmark in this assembly is a row; an argument filters rows by name.
var filter = args.Length > 0 ? args[0] : "";
var benches = Assembly.GetExecutingAssembly().GetTypes()
    .Where(t => typeof(IBenchmark).IsAssignableFrom(t) && !t.IsAbstract && !t.IsInterface)
    .Select(t => (IBenchmark)Activator.CreateInstance(t)!)
    .Where(b => b.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
    .OrderBy(b => b.Name)
    .ToList();
var rows = benches.Select(b => BenchRunner.Run(b)).ToList();
BenchRunner.Print(rows);
return 0;
