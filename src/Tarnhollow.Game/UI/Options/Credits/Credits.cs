namespace Tarnhollow.Game;

/// <summary>Builds the rows of the credits below its object, and scrolls them upward without end.</summary>
public sealed class Credits : Component
{
    /// <summary>The list starts this share of the canvas's height below the centre.</summary>
    private const float StartDepth = 0.7f;

    private float _startingPosition;

    public enum CreditType { Person, Company, GroupTitle }

    public IReadOnlyList<CreditLine> CreditLines { get; init; } = [];

    /// <summary>Makes a <see cref="CreditPerson"/>.</summary>
    public required Template CreditsPrefab { get; init; }

    /// <summary>Makes a <see cref="CreditCompany"/>.</summary>
    public required Template LogoPrefab { get; init; }

    /// <summary>Makes a <see cref="CreditGroupTitle"/>.</summary>
    public required Template GroupTitlePrefab { get; init; }

    /// <summary>What scrolls.</summary>
    public required UIRect Root { get; init; }

    /// <summary>Canvas units per second.</summary>
    public float ScrollingSpeed { get; init; } = 50;

    protected override void OnEnable()
    {
        _startingPosition = -StartDepth * Owner.GetInParents<Canvas>()!.Rect.Size.Y;
        ScrollTo(_startingPosition);
    }

    protected override void OnStart()
    {
        foreach (var line in CreditLines)
            AddRow(line);
    }

    protected override void Update()
    {
        var y = Root.LocalPosition.Y + Time.Delta * ScrollingSpeed;
        ScrollTo(y > Root.Size.Y ? _startingPosition : y);
    }

    private void ScrollTo(float y) => Root.LocalPosition = Root.LocalPosition with { Y = y };

    private void AddRow(CreditLine line)
    {
        switch (line.Type)
        {
            case CreditType.Person:
                var person = CreditsPrefab.Instantiate(Owner).Require<CreditPerson>();
                person.SetTitle(line.Title);
                person.SetName(line.Names[0]);
                break;
            case CreditType.Company:
                var company = LogoPrefab.Instantiate(Owner).Require<CreditCompany>();
                company.SetLogo(line.Logo);
                company.SetName(line.Names[0]);
                break;
            case CreditType.GroupTitle:
                var group = GroupTitlePrefab.Instantiate(Owner).Require<CreditGroupTitle>();
                group.SetTitle(line.Title);
                foreach (var name in line.Names)
                    group.AddName(name);
                break;
        }
    }

    /// <summary>
    /// One row. Its title and names are localization terms; only a group shows more than the first name.
    /// </summary>
    public sealed record CreditLine(CreditType Type, string Title, IReadOnlyList<string> Names, Texture? Logo = null);
}
