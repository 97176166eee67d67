using Ironvale.Playtest;

switch (args)
{
    case ["photo", var namePattern, var folder]:
        return Album.Take(namePattern, folder, Console.Out) ? 0 : 1;
    default:
        Console.Error.WriteLine("photo PATTERN FOLDER   photographs the screens whose names match");
        return 2;
}
