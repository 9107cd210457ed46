namespace Hatchguard.Game.UI;

/// <summary>The sign in front of a cost.</summary>
public enum RequireViewType { Mul = 0, Add = 1, Div = 2, Sub = 3 }

/// <summary>A cost beside the icon of its currency, with every digit: "1K" would hide what is due.</summary>
public sealed class MoneyBarRequireView : IconView
{
    public RequireViewType type;

    public override void SetData(Resource resource) => Show(resource, $"{GetOperator()}{resource.number}");

    /// <summary>Shows the cost against what the player has.</summary>
    public void SetRequirementData(Resource resourceRequired) => Show(resourceRequired, HaveOverNeed(resourceRequired));

    public string GetOperator() => type switch
    {
        RequireViewType.Add => "+",
        RequireViewType.Div => ":",
        RequireViewType.Sub => "- ",
        _ => "x",
    };

    private void Show(Resource cost, string text)
    {
        Resource = cost;
        icon.Picture = LoadResourceController.GetMoneyIcon(cost.id);
        value.Value = text;
    }
}
