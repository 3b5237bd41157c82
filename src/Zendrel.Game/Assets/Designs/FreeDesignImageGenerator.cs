/*
 * Turns a layout into a tree of nodes that is not yet attached to anything. Generate has the
 * layout checked first, then Attach and Build call each other down through the groups. Build adds
 * the image or label, and AddVariants comes last because a button needs the images below it to
 * exist. The markers are read later: FreeDesignImage.Apply goes by show, step and language, and
 * ChageTeam fills the slots marked TeamImage.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using SkiaSharp;
using static Zendrel.Game.DesignLayout;

namespace Zendrel.Game;

/// <summary>Builds a design's tree of nodes: one for each element, with markers for what the game drives.</summary>
public sealed partial class FreeDesignImageGenerator
{
    const int TextWeight = 700;

    public Vector2 CanvasSize { get; private set; }

    /// <summary>The design's root, asleep outside the tree.</summary>
    /// <exception cref="InvalidDataException">The layout is incomplete.</exception>
    public Node Generate(JsonObject layout, IReadOnlyDictionary<string, Picture> pictures)
    {
        var design = Read(layout, pictures);
        CanvasSize = design.Size;
        var root = new Node(design.Name) { Size = CanvasSize };
        Attach(design.Elements, root, SKRect.Create(CanvasSize.X, CanvasSize.Y));
        return root;
    }

    // A layout lists the top-most element first, and a node draws its last child on top.
    static void Attach(Element[] elements, Node parent, SKRect parentBox)
    {
        foreach (var element in elements.Reverse())
            parent.AddChild(Build(element, parentBox));
    }

    static Node Build(Element element, SKRect parentBox)
    {
        var box = element.Box;
        // The position runs from the parent's centre to the element's, with y turned to point up.
        // On a canvas of 200 by 100, a box at 20, 10 of size 40 by 20 has its middle at 40, 20 and
        // so gets the position -60, 30.
        var node = new Node(element.Name)
        {
            Size = new Vector2(box.Width, box.Height),
            Position = new Vector2(box.MidX - parentBox.MidX, parentBox.MidY - box.MidY),
        };
        switch (element)
        {
            case ImageElement image:
                AddImage(node, image);
                break;
            case TextElement text:
                AddText(node, text);
                break;
            case GroupElement group:
                // The children's boxes are on the canvas as well, so they are measured from this
                // group's box, not from the canvas.
                Attach(group.Children, node, box);
                break;
        }

        AddVariants(node, element.Options);
        return node;
    }

    static void AddImage(Node node, ImageElement element)
    {
        var options = element.Options;
        // Has to come before the effect, because SetEffect puts its material on this node's Image.
        var image = node.Add(new Image { Picture = element.Picture, Alpha = element.Alpha });
        if (options.ContainsKey("team"))
        {
            node.Add<TeamImage>();
            image.Enabled = false;
        }

        if (options.ContainsKey("effect"))
            node.Add<EffectImage>().SetEffect(options.GetString("blend", ""), options.GetString("effect"));
        if (options.ContainsKey("star"))
        {
            // The string "3" gives star 3; one that does not parse as a whole number gives 0.
            var isNumber = int.TryParse(options.GetString("star"), CultureInfo.InvariantCulture, out var number);
            node.Add(new StarImage { star = isNumber ? number : 0 });
        }
    }

    static void AddText(Node node, TextElement element)
    {
        // Only a paragraph wraps and starts at the top. An unknown type is logged and then laid
        // out like a point text.
        var isParagraph = element.TextType == "paragraph";
        if (!isParagraph && element.TextType != "point")
            Debug.LogError("unknown type " + element.TextType);

        // Any other value, null included, aligns left but pivots on the centre.
        var (align, pivot) = element.Align switch
        {
            "left" => (TextAlign.Left, Anchor.Left),
            "center" => (TextAlign.Center, Anchor.Center),
            "right" => (TextAlign.Right, Anchor.Right),
            _ => (TextAlign.Left, Anchor.Center),
        };
        // X moves along with the pivot, so the box stays where it was: at a width of 100, a pivot
        // going from 0.5 to 0 takes 50 off X. This must run before the next statement, which
        // overwrites the old pivot.
        node.X += (pivot.X - node.Pivot.X) * node.Width;
        (node.Pivot, node.Height) = (pivot, element.Height);
        node.Add(new Label
        {
            Text = element.Text,
            FontSize = element.FontSize,
            Weight = TextWeight,
            Color = element.Color,
            Align = align,
            VerticalAlign = isParagraph ? VerticalAlign.Top : VerticalAlign.Middle,
            Wrap = isParagraph,
        });
    }

    static void AddVariants(Node node, JsonObject options)
    {
        if (options.ContainsKey("showbutton"))
        {
            var key = options.GetString("showbutton");
            // The FreeDesignImage is looked up at the tap, since the tree has no parent yet while
            // it is being built.
            node.Add<Button>().OnClick.Bind(() => node.GetInParents<FreeDesignImage>()?.ChangeShow(key));
            node.GetAllInChildren<Image>(includeInactive: true).ForEach(image => image.BlocksTouches = true);
        }

        // One of the keys is enough for a marker, and the absent ones become "", which for show
        // and language matches anything and for step means never dimmed. Without a marker, Apply
        // does not switch the element.
        if (options.ContainsKey("show") || options.ContainsKey("step") || options.ContainsKey("lang"))
        {
            node.Add(new FreeDesignImageCardShowParts
            {
                Show = options.GetString("show", ""),
                Step = options.GetString("step", ""),
                Lang = options.GetString("lang", ""),
            });
        }
    }

    /// <summary>Marks an image that stays hidden until a team's logo is put into it.</summary>
    public sealed class TeamImage : Component;

    /// <summary>Marks one of a card's rarity stars.</summary>
    public sealed class StarImage : Component
    {
        /// <summary>Its turn in the reveal.</summary>
        public int star;
    }
}
