using Common;
using TwinTales.Server.Net;

namespace TwinTales.Server.World;

/// <summary>The role a connection plays, kept among the connection's features so that the connection need not know it.</summary>
public static class SessionPlayer
{
    extension(Session session)
    {
        /// <summary>The role in play, once the game was entered.</summary>
        public Player? Player
        {
            get => session.Features.Get<Player>();
            set
            {
                session.Features.Set(value);
                session.InGame = value is not null;
            }
        }
    }

    /// <summary>Refuses a request that names a uid other than the connection's own player.</summary>
    public static void Self(Session session, ulong uid)
    {
        if (uid != (session.Player?.Uid ?? 0))
            throw new RefusedException(ErrorCode.EcIllegalRequest, $"it speaks for uid {uid}, not its own");
    }
}
