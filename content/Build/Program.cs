using Ironvale.Content;

if (args is ["sheet", var namePattern, var file])
    Console.WriteLine($"{ContactSheet.Write(namePattern, file)} sprites on {file}");
return 0;
