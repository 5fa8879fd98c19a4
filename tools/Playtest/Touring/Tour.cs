namespace Windsock.Playtest.Touring;

/// <summary>Takes one chapter's pictures in the real window. Nothing is drawn between two pictures, so sessions run at full speed.</summary>
public sealed class Tour
{
    private readonly string _prefix;
    private readonly string[] _filters;

    private Tour(string prefix, string[] filters) => (_prefix, _filters) = (prefix, filters);

    /// <summary>Returns the exit code: 0 when every chosen chapter ran to its end.</summary>
    public static int Run(string folder, string[] filters)
    {
        ITourChapter[] chapters =
        [
            .. typeof(Tour).Assembly.GetTypes()
                .Where(type => type.IsAssignableTo(typeof(ITourChapter)) && !type.IsAbstract)
                .Select(type => (ITourChapter)Activator.CreateInstance(type)!)
                .OrderBy(chapter => chapter.Name),
        ];
        if (filters.FirstOrDefault(filter => !chapters.Any(chapter => Chooses(filter, chapter))) is { } unknown)
            throw new PlaytestException($"'{unknown}' matches none of: {string.Join(", ", chapters.Select(chapter => chapter.Name))}.");

        Directory.CreateDirectory(folder);
        int failures = chapters.Count(chapter => !TryTake(chapter, folder, filters.Length == 0 ? [""] : filters));
        return Math.Min(failures, 1);
    }

    /// <summary>Whether the command line asks for that picture: a way to skip costly preparation.</summary>
    public bool Wants(string name) => _filters.Any(filter => name.Contains(filter, StringComparison.OrdinalIgnoreCase));

    /// <summary>Saves the next frame as the player would see it.</summary>
    public void Shoot(Session session, string name)
    {
        if (Wants(name))
            Save(name, session.Picture());
        else
            session.Frame();
    }

    /// <summary>Saves the world from any place, without the interface, with the main camera's distances.</summary>
    public void ShootFrom(Session session, string name, Vector3 eye, Vector3 target, float fieldOfView = 55f)
    {
        if (!Wants(name))
            return;

        var tripod = new SceneObject("Tour camera") { Position = eye };
        tripod.LookAt(target);
        Camera camera = tripod.Add(new Camera { FieldOfView = fieldOfView });
        if (Camera.Main is { } main)
        {
            camera.FarPlane = main.FarPlane;
            main.LayerCullDistances.CopyTo(camera.LayerCullDistances, 0);
        }

        var picture = new Texture(App.Display.Width, App.Display.Height);
        session.Screen.Renderer.Pictures.Capture(camera, picture);
        Save(name, picture);
    }

    /// <summary>Saves one sheet of a model, as it is posed now, from four sides. Its components need not be running.</summary>
    public void Turntable(string name, SceneObject model)
    {
        if (Wants(name))
            Save(name, Studio.Sheet(model));
    }

    public void Save(string name, Texture picture)
    {
        string path = $"{_prefix}-{name}.png";
        File.WriteAllBytes(path, picture.EncodePng());
        Console.WriteLine(path);
    }

    private static bool Chooses(string filter, ITourChapter chapter) =>
        chapter.Name.Contains(filter.Split('/')[0], StringComparison.OrdinalIgnoreCase);

    private static bool TryTake(ITourChapter chapter, string folder, string[] filters)
    {
        string[] pictures = [.. filters.Where(filter => Chooses(filter, chapter)).Select(filter => filter.Split('/', 2) is [_, var part] ? part : "")];
        try
        {
            if (pictures.Length > 0)
                chapter.Take(new Tour(Path.Combine(folder, chapter.Name), pictures));
            return true;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine($"{chapter.Name}: {failure.Message}");
            return false;
        }
    }
}
