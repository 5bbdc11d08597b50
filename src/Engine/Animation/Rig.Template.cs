/*
 * Builds a rig's figure from its XML element. Art, Width, Origin and Motions have to be set before
 * Read runs, as it takes the scale, the first pivot and the shared animations from them. It then
 * walks the elements depth first: a bone becomes a scene object that Dress may give a sprite, and
 * anything else is tried as an animation, then left to the template reader.
 */
using System.Xml.Linq;

namespace Caromancer.Engine;

public sealed partial class Rig : ITemplateContent
{
    const string EverythingElse = "*";

    /// <summary>The drawing whose named groups the bones show.</summary>
    public Picture? Art { get; set; }

    /// <summary>How wide the drawing is shown, in the object's units; by default 100 pixels are one.</summary>
    public float? Width { get; set; }

    /// <summary>The pixel of the drawing that lies on the rig's object; by default its centre.</summary>
    public Vector2? Origin { get; set; }

    /// <summary>A set of animations to start from.</summary>
    public ContentFile? Motions { get; set; }

    float Unit => Width / Art?.Size.X ?? Sprite.UnitsPerPixel;

    void ITemplateContent.Read(XElement element, TemplateReader reader)
    {
        if (Motions != null)
            AnimationReader.Include(animations, Motions);
        // Collected from bones at all depths before the first is dressed, since a bone that shows
        // the rest must also leave out groups that later bones claim.
        var claimed = element.Descendants("bone").SelectMany(bone => GroupsOf(bone, reader)).ToArray();
        AddChildren(Owner, element, Origin ?? Art?.Size / 2 ?? Vector2.Zero);
        // Assigned to itself for the sake of its setter, which shows or hides the bones that now
        // exist.
        Skin = Skin;

        void AddChildren(SceneObject parent, XElement parentElement, Vector2 parentPivot)
        {
            foreach (var child in parentElement.Elements())
            {
                if (child.Name == "bone")
                {
                    // Pivots are pixels of the whole drawing, not offsets from the parent, and y
                    // is negated because pixels count downwards. With a unit of 0.01, a pivot of
                    // 150,80 under a parent's 100,100 puts the bone at 0.5,0.2.
                    var pivot = reader.Read(child, "pivot", parentPivot);
                    var bone = new SceneObject(reader.Read(child, "name", "bone"), parent)
                    {
                        Layer = parent.Layer,
                        LocalPosition = (pivot - parentPivot) * new Vector2(Unit, -Unit),
                        Opacity = reader.Read(child, "opacity", 1f),
                    };
                    Dress(bone, child, reader, pivot, claimed);
                    AddChildren(bone, child, pivot);
                }
                else if (!AnimationReader.TryAdd(animations, child))
                    reader.AddChild(parent, child);
            }
        }
    }

    void Dress(SceneObject bone, XElement element, TemplateReader reader, Vector2 pivot, string[] claimed)
    {
        if (reader.Read<string?>(element, "skin", null) is { } skins)
            bone.Add(new SkinPart { Skins = skins.Split(' ') });
        if (reader.Read(element, "art", Art) is not SvgPicture art)
            return;
        var groups = GroupsOf(element, reader);
        var shown = groups.Where(art.HasGroup).ToArray();
        // A bone that matches no group stays a bare joint for its children. A lone "*" gets past
        // with nothing in shown, and the groups that other bones claim are then passed as those to
        // leave out.
        if (shown.Length == 0 && groups is not [EverythingElse])
            return;
        bone.Add(
            new Sprite
            {
                Picture = art.Part(shown, [.. claimed.Except(groups).Where(art.HasGroup)]),
                Size = art.Size * Unit,
                Pivot = pivot / art.Size,
                Depth = reader.Read(element, "depth", 0),
                Additive = reader.Read(element, "additive", false),
            }
        );
    }

    /// <summary>
    /// The show attribute wins over the name, so a bone may be called something other than its
    /// groups.
    /// </summary>
    static string[] GroupsOf(XElement bone, TemplateReader reader) =>
        (bone.Attribute("show") ?? bone.Attribute("name")) is { } groups
            ? reader.TextOf(groups).Split(' ', StringSplitOptions.RemoveEmptyEntries)
            : [];

    /// <summary>Marks a bone that shows only in some skins.</summary>
    sealed class SkinPart : Component
    {
        public string[] Skins { get; init; } = [];

        public void Wear(string skin) => Owner.SetActive(Skins.Contains(skin));
    }
}
