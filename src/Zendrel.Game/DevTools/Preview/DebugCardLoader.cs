/*
 * Receives a design posted to the preview server and shows it on two cards, with controls for
 * step, language, sample text and effects. OnDesignPosted stores the design in the static
 * FreeDesignImage.defaultData, then either redraws the open scene or loads it and sets hasRequest,
 * which tells Wake that a design is waiting. LoadDefault draws the first card, rebuilds the effect
 * rows from its parts and calls Apply, which applies the chosen settings and redraws the second
 * card. The step, language and sample drop-downs lead to Apply as well.
 */
using System.Globalization;
using System.Net;
using static Zendrel.Game.FreeDesignImageGenerator;

namespace Zendrel.Game;

/// <summary>The scene in which a designer tries a posted design on a real card.</summary>
public sealed class DebugCardLoader : Component
{
    public const string SceneName = "TestCard";

    const int TestCardId = 1003;

    /// <summary>
    /// Static, so that it outlives the change of scene between the post and Wake, which clears it
    /// again.
    /// </summary>
    static bool hasRequest;

    internal CardView cardView = null!, cardView2 = null!;
    internal Dropdown stepupDropdown = null!, langDropdown = null!, sampleDropdown = null!;
    internal Button starAnimButton = null!, returnButton = null!;
    internal Node cover = null!, layerParent = null!, layerItem = null!, hint = null!;

    readonly List<Node> layerItems = [];
    readonly string[] steps = ["ステップ数", "0", "1", "2", "3", "4", "5", "6"];
    List<EffectImage> effectImages = [];
    string currentLang = "jp";
    string currentStep = "";

    IEnumerable<StarImage> StarParts => cardView.Node.GetAllInChildren<StarImage>();

    /// <summary>
    /// The empty path adds nothing to the register's base path, so a design is posted to the base
    /// path itself.
    /// </summary>
    [DebugRoute(SceneName, addmenu: true)]
    public static void Init(HTTPServerRegister register) => register.Register("", OnDesignPosted);

    /// <summary>Empties a folder, giving a slow file system a second to let go of it.</summary>
    public static async Task RecreateDirectory(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        // After 100 waits of 0.01 seconds it goes on regardless; CreateDirectory does nothing if
        // the folder is still there.
        for (var tries = 0; tries < 100 && Directory.Exists(path); tries++)
            await Wait.RealSeconds(0.01);
        Directory.CreateDirectory(path);
    }

    public void LoadDefault()
    {
        hint.Active = false;
        // Drawn before the effect parts are collected below, so that the rows refer to the parts
        // of the new design.
        Redraw(cardView);
        cardView.SetFront(true, withAnim: false);
        cardView.SetFront(false, withAnim: false);
        effectImages = cardView.Node.GetAllInChildren<EffectImage>();
        // This row is only the template; AddRow clones it and shows the clone.
        layerItem.Active = false;
        layerItems.ForEach(row => row.DestroyNow());
        layerItems.Clear();
        layerItems.AddRange(effectImages.Select(AddRow));
        Apply();
    }

    public void Apply()
    {
        var designs = Stage.FindAll<FreeDesignImage>();
        designs.ForEach(design => design.ChangeLang(currentLang));
        ZendrelMain.Language = currentLang == "jp" ? DeviceLanguage.Japanese : DeviceLanguage.English;
        Stage.FindAll<CardView>().ForEach(view => view.ShowSampleText(sampleDropdown.Value == 1));
        designs.ForEach(design => design.ChangeStep(currentStep));
        Redraw(cardView2);
    }

    public void StartStarsAnimation()
    {
        VanishStars();
        foreach (var part in StarParts)
        {
            Debug.Log(part.Node.Name);
            // Stops a run still in progress, so that a second tap does not leave two sequences
            // scaling the same star.
            Tween.KillAll(part);
            // The delay grows with the star's number: star 3 waits 0.6, grows to double size over
            // 1 and settles to normal over 0.3, ending at 1.9.
            Tween.Sequence(part)
                .Interval(part.star * 0.2f)
                .Append(part.Node.ScaleTo(2, 1).Ease(Ease.OutCubic))
                .Append(part.Node.ScaleTo(1, 0.3f).Ease(Ease.OutCubic));
        }
    }

    public void VanishStars()
    {
        foreach (var part in StarParts)
            part.Node.Scale = Vector2.Zero;
    }

    protected override void Wake()
    {
        ZendrelMain.Language = DeviceLanguage.Japanese;
        // The layout gives these controls no handlers of their own, so they are bound here.
        stepupDropdown.SetOptions(steps);
        stepupDropdown.OnChanged.Add(OnStepChosen);
        starAnimButton.OnClick.Add(StartStarsAnimation);
        returnButton.OnClick.Add(() => Stage.LoadScene(ZendrelMain.RootScene));
        langDropdown.OnChanged.Add(OnLanguageChosen);
        sampleDropdown.OnChanged.Add(_ => Apply());
        cover.Active = false;
        ZendrelMain.InstallTestMaster();
        if (!hasRequest)
            return;
        hasRequest = false;
        LoadDefault();
    }

    static void OnDesignPosted(HTTPRequest request)
    {
        FreeDesignImage.defaultData = ReadDesign(request.RequestBytes());
        if (Stage.Find<DebugCardLoader>() is { } preview)
        {
            preview.LoadDefault();
        }
        else
        {
            Stage.LoadScene(SceneName);
            hasRequest = true;
        }

        if (FreeDesignImage.defaultData is null)
            request.RespondStatus(HttpStatusCode.BadRequest);
        else
            request.Respond("OK", "text/plain");
    }

    static FreeDesignImage.Data? ReadDesign(byte[] file)
    {
        // Only InvalidDataException becomes null, which OnDesignPosted answers with 400. Any other
        // exception passes through to HTTPServer.ProcessRequest, which logs it and answers 500.
        try
        {
            // The game shows a blank in place of a damaged JPEG, which here would pass for a success.
            if (file is [0xff, 0xd8, ..])
                (Bitmap.Decode(file) ?? throw new InvalidDataException("The JPEG is damaged or too large.")).Dispose();
            return FreeDesignImage.CreateFromAnyBinary(file);
        }
        catch (InvalidDataException error)
        {
            Debug.LogError(error.Message);
            return null;
        }
    }

    static void Redraw(CardView view)
    {
        // The id is the same at each call, so the redraw is asked for through ForceSetId and not
        // left to a change of Id.
        view.Id = TestCardId;
        view.ForceSetId();
    }

    // The first option is the drop-down's caption, so the same step can be chosen again.
    void OnStepChosen(int index)
    {
        // The caption shifts the options by one: index 3 is labelled "2" and gives step "2".
        currentStep = (index - 1).ToString(CultureInfo.InvariantCulture);
        Apply();
        // The chosen label becomes the caption, so the drop-down still shows the step after it
        // goes back to option 0.
        steps[0] = steps[index];
        stepupDropdown.SetOptions(steps);
        stepupDropdown.SetQuietly(0);
    }

    void OnLanguageChosen(int index)
    {
        currentLang = index == 0 ? "jp" : "en";
        Apply();
    }

    Node AddRow(EffectImage part, int index)
    {
        var row = layerItem.Clone(layerParent);
        row.Active = true;
        TextUtil.SetText(row.Children[0], "Effect {0}", index);
        Offer(row.Children[1], EffectImage.EffectKeys, part.kind, kind => part.SetEffect(null, kind));
        Offer(row.Children[2], EffectImage.BlendKeys, part.blend, blend => part.SetEffect(blend, null));
        return row;
    }

    static void Offer(Node node, string[] keys, string current, Action<string> choose)
    {
        var dropdown = node.Require<Dropdown>();
        dropdown.SetOptions(keys);
        // Set quietly, so that showing the part's present value does not apply it again.
        dropdown.SetQuietly(Array.IndexOf(keys, current));
        dropdown.OnChanged.Add(index => choose(keys[index]));
    }

    [StaticReset]
    static void ResetStatics() => hasRequest = false;
}
