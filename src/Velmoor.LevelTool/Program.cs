Console.Error.WriteLine("usage: Velmoor.LevelTool validate [content folder]");
return 2;
