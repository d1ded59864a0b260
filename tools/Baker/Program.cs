Console.Error.WriteLine("usage: Baker ASSETS CONTENT CODE");
return 2;
