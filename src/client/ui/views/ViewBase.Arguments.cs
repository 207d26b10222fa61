/*
 * Each TrtConventArguments overload first has Enough check the length of the list, then has Read
 * fetch each position through TrtConventArgument, which tests the type. The result is true only if
 * every value fits.
 */
using System.Diagnostics.CodeAnalysis;

namespace CView;

// Typed reading of the parameters that a view is opened with. Every one that does not fit is logged.
public abstract partial class ViewBase
{
    public bool TrtConventArgument<T>(object? value, [MaybeNullWhen(false)] out T result)
    {
        // This is a type test without conversion: a boxed int does not fit a float, and null fits
        // no type at all, so both are logged and give the default.
        if (value is T fitting)
        {
            result = fitting;
            return true;
        }
        OutLogManager.Log("参数转换失败: 类型不是" + typeof(T).FullName, uiObj?.Name);
        result = default;
        return false;
    }

    public bool TrtConventArguments<T1>(object?[]? param, out T1 arg1)
    {
        var values = Enough(param, 1);
        return Read(values, 0, out arg1);
    }

    public bool TrtConventArguments<T1, T2>(object?[]? param, out T1 arg1, out T2 arg2)
    {
        var values = Enough(param, 2);
        // The single & evaluates every Read even after a failure, so each result is assigned and
        // each misfit logged.
        return Read(values, 0, out arg1) & Read(values, 1, out arg2);
    }

    public bool TrtConventArguments<T1, T2, T3>(object?[]? param, out T1 arg1, out T2 arg2, out T3 arg3)
    {
        var values = Enough(param, 3);
        return Read(values, 0, out arg1) & Read(values, 1, out arg2) & Read(values, 2, out arg3);
    }

    public bool TrtConventArguments<T1, T2, T3, T4>(
        object?[]? param,
        out T1 arg1,
        out T2 arg2,
        out T3 arg3,
        out T4 arg4
    )
    {
        var values = Enough(param, 4);
        return Read(values, 0, out arg1)
            & Read(values, 1, out arg2)
            & Read(values, 2, out arg3)
            & Read(values, 3, out arg4);
    }

    public bool TrtConventArguments<T1, T2, T3, T4, T5>(
        object?[]? param,
        out T1 arg1,
        out T2 arg2,
        out T3 arg3,
        out T4 arg4,
        out T5 arg5
    )
    {
        var values = Enough(param, 5);
        return Read(values, 0, out arg1)
            & Read(values, 1, out arg2)
            & Read(values, 2, out arg3)
            & Read(values, 3, out arg4)
            & Read(values, 4, out arg5);
    }

    private object?[]? Enough(object?[]? param, int count)
    {
        // A null list fails this comparison too. Entries beyond the count are ignored.
        if (param?.Length >= count)
            return param;
        OutLogManager.Log("参数转换失败: 数量不够！", uiObj?.Name);
        // One log entry covers a short list; Read then gives defaults for all results, even for
        // values that were present.
        return null;
    }

    private bool Read<T>(object?[]? values, int index, out T result)
    {
        // Needed because the && skips the call that would assign the result when there is no list.
        // A field passed as out therefore loses its earlier value.
        result = default!;
        return values is not null && TrtConventArgument(values[index], out result!);
    }
}
