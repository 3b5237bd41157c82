using static Zendrel.Game.FreeDesignImageGenerator;

namespace Zendrel.Game;

/// <summary>Shows a plain picture in its node's image, or a layered design as a tree under its node.</summary>
public sealed partial class FreeDesignImage : Component
{
    const string AllSteps = "__ALL__";

    static readonly Color Dimmed = new(0.35f, 0.35f, 0.35f);

    /// <summary>Bright copies of the current step's parts, which lie over the dimmed ones.</summary>
    readonly List<Node> currentStep = [];

    /// <summary>The tree of the design; null while a plain picture or nothing is shown.</summary>
    public Node? root { get; private set; }

    public string? Lang { get; private set; }
    public string? Show { get; private set; }
    public string? Step { get; private set; }

    public static void Require(Node node, byte[] bytes) => Require(node, CreateFromAnyBinary(bytes));

    public static void Require(Node node, Data? data)
    {
        if (data is not null)
            node.GetOrAdd<FreeDesignImage>().Create(data);
    }

    /// <summary>Replaces what it shows. A broken design leaves it empty.</summary>
    public void Create(Data data)
    {
        Clear();
        if (string.IsNullOrEmpty(data.layout))
        {
            var image = Node.GetOrAdd<Image>();
            (image.Picture, image.Color) = (data.pictures.GetValueOrDefault(PlainName), Color.White);
            return;
        }

        Get<Image>()?.Enabled = false;
        try
        {
            root = new FreeDesignImageGenerator().Generate(DesignLayout.Parse(data.layout), data.pictures);
        }
        catch (InvalidDataException error)
        {
            // This runs inside a cache's delivery, which has other owners to serve.
            Debug.LogError(error.Message);
            return;
        }

        Node.AddChild(root).SendToBack();
        (Show, Step, Lang) = ("0", "", ZendrelMain.IsJapanese ? "jp" : "en");
        FitRoot();
        Apply();
    }

    /// <summary>Drops what it shows, so that a reused widget is empty until its next picture comes.</summary>
    public void Clear()
    {
        ClearHighlights();
        root?.DestroyNow();
        (root, LogoTeam) = (null, null);
        if (Get<Image>() is { } image)
            (image.Enabled, image.Picture) = (true, null);
    }

    public void ChangeShow(string? key)
    {
        Show = key;
        Apply();
    }

    public void ChangeStep(string? key)
    {
        Step = key;
        Apply();
    }

    public void ChangeStepAll() => ChangeStep(AllSteps);

    public void ChangeLang(string? key)
    {
        Lang = key;
        Apply();
    }

    /// <summary>Shows the parts of the current variant and language, and dims every step but the current one.</summary>
    public void Apply()
    {
        ClearHighlights();
        var current = new List<Node>();
        foreach (var part in Node.GetAllInChildren<FreeDesignImageCardShowParts>(includeInactive: true))
        {
            part.Node.Active = (part.Show == "" || part.Show == Show) && (part.Lang == "" || part.Lang == Lang);
            if (!part.Node.Active || part.Step == "")
                continue;
            Light(part.Node, lit: false);
            if (part.Step == Step || Step == AllSteps)
                current.Add(part.Node);
        }

        current.ForEach(Highlight);
    }

    // A layout may give the node its size only after the design has come.
    protected override void Resized()
    {
        FitRoot();
        if (currentStep.Count > 0)
            Apply();
    }

    static void Light(Node part, bool lit)
    {
        foreach (var image in part.GetAllInChildren<Image>(includeInactive: true))
            image.Color = lit ? Color.White : Dimmed;
        foreach (var effect in part.GetAllInChildren<EffectImage>(includeInactive: true))
            effect.ChangeEffectDirect(lit ? effect.blend : "", lit ? effect.kind : "");
    }

    void FitRoot() => root?.Scale = new Vector2(Math.Min(Node.Width / root.Width, Node.Height / root.Height));

    // Placed through the design's own nodes, since the widget as a whole may be scaled to nothing just now.
    void Highlight(Node part)
    {
        var placement = Matrix3x2.Identity;
        for (var node = part; node != Node; node = node.Parent!)
        {
            if (!node.Active)
                return;
            placement *= node.LocalMatrix;
        }

        var copy = part.Clone(Node);
        (copy.LocalPosition, copy.Scale) = (placement.Translation, new Vector2(placement.M11, placement.M22));
        Light(copy, lit: true);
        currentStep.Add(copy);
    }

    void ClearHighlights()
    {
        currentStep.ForEach(copy => copy.DestroyNow());
        currentStep.Clear();
    }
}
