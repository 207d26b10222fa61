using CmdId;
using Common;

namespace TwinTales.Server.Net;

/// <summary>What a client hears when its request could not be kept: the code its screen shows for that request.</summary>
internal static class StorageRefusals
{
    public static ErrorCode CodeFor(int op) =>
        op switch
        {
            (int)MessageID.CwUserLogin => ErrorCode.EcLoginFailed,
            (int)MessageID.CwRoleList => ErrorCode.EcFetchRoleListFailed,
            (int)MessageID.CwCreateRole => ErrorCode.EcCreateRoleFailed,
            (int)MessageID.CwEnterGame => ErrorCode.EcLoadPlayerInfoFailed,
            // "No result from the server, please try later."
            _ => ErrorCode.EcMin,
        };
}
