Console.WriteLine("Velmoor: the window arrives with the desktop backend.");
return 0;
