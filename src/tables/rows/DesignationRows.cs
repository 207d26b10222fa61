/*
 * Defines the rows for titles and their types, and derives their texts, property pairs and period
 * list. Most columns are properties, which the table loader sets when it finds no field of that
 * name.
 */
using static TwinTales.Tables.TableColumns;

namespace TwinTales.Tables.Rows;

/// <summary>A title that a player can hold.</summary>
public class DesignationConfig
{
    public int id { get; set; }
    public string? name_localization_key { get; set; }
    public int title_type { get; set; }
    public string? get_localization_key { get; set; }
    public string? period_data { get; set; }
    public string? icon { get; set; }

    /// <summary>1: <see cref="period_data"/> is a list of dates. 2: it is one value.</summary>
    public int period_type { get; set; }
    public string? property { get; set; }
    public int job_limit { get; set; }
    public int open_level { get; set; }
    public string? des_localization_key { get; set; }
    public int show_type;
    public string? background;
    public string? color_code;

    public string? Name { get; set; }
    public string? Des { get; set; }
    public string? GetStr { get; set; }
    public List<string?>? PeriodDateList { get; set; }
    public List<Vector2>? PropertyList { get; set; }

    /// <summary>
    /// Meant to run once per row: it assigns without checking for existing values, and a second
    /// call would look up the cleared keys and overwrite the texts.
    /// </summary>
    public void InitDesignationConfig()
    {
        Name = Localize(name_localization_key);
        Des = Localize(des_localization_key);
        GetStr = Localize(get_localization_key);
        name_localization_key = des_localization_key = get_localization_key = null;
        // "3|50$4" gives the single pair (3, 50), since "4" has no second part. A part that is not
        // an integer throws.
        PropertyList = Pairs(OptionalItems(property));
        // With type 2 the list has exactly one element, which is null when the column is missing.
        PeriodDateList = period_type switch
        {
            1 => [.. OptionalItems(period_data)],
            2 => [period_data],
            _ => [],
        };
    }
}

public class DesignationTypeConfig
{
    public int id;
    public string? name_localization_key;
    public int title_tab;

    public string? Name { get; set; }

    public void InitDesignationTypeConfig()
    {
        // The guard keeps a name already set when there is no key, so a repeat call does no harm.
        if (!string.IsNullOrEmpty(name_localization_key))
            Name = TakeText(ref name_localization_key);
    }
}
