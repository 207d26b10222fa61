// The three documents of the server list, read by member name: the packaged entries, the servers and the recent roles.
public sealed partial class LoginManager
{
    /// <summary>One entry of the packaged "server_list.txt".</summary>
    public sealed class ServerListData
    {
        public int id { get; set; }
        public string? name { get; set; }
        public string? server_list_url { get; set; }

        /// <summary>The account id, encoded, is appended to it.</summary>
        public string? play_url { get; set; }
    }

    public sealed class ServerInfo
    {
        /// <summary>By server id as text, in the document's order.</summary>
        public Dictionary<string, ServerData>? server_list { get; set; }
    }

    /// <summary>One game server.</summary>
    public sealed class ServerData
    {
        public int id { get; set; }
        public string? name { get; set; }

        /// <summary>0 maintenance, 1 fluent, 2 busy, 3 crowded.</summary>
        public int state { get; set; }

        /// <summary>0 none; 1 and 2 are the two labels.</summary>
        public int flag { get; set; }
        public int is_in_recommend { get; set; }
        public string? ip1 { get; set; }
        public int port1 { get; set; }
        public string? ip2 { get; set; }
        public int port2 { get; set; }

        [System.Text.Json.Serialization.JsonIgnore]
        public List<ServerIPData> ipList { get; } = [];

        /// <summary>Both addresses, whatever they hold: one that cannot be dialled fails like one that is down.</summary>
        public void InitIpList()
        {
            if (ipList.Count > 0)
                return;
            AddIp(new() { ip = ip1 ?? "", prot = port1 });
            AddIp(new() { ip = ip2 ?? "", prot = port2 });
        }

        public void AddIp(ServerIPData address) => ipList.Add(address);
    }

    public sealed class ServerIPData
    {
        public string ip { get; set; } = "";
        public int prot { get; set; }

        /// <summary>Tried already in this login attempt.</summary>
        public bool Connected { get; set; }
    }

    /// <summary>One role that the account played lately.</summary>
    public sealed class ServerRoleData
    {
        public ulong uid { get; set; }
        public int role_id { get; set; }
        public string? nick_name { get; set; }
        public int level { get; set; }
        public int job_type { get; set; }
        public int job_lv { get; set; }

        /// <summary>Seconds since 1970.</summary>
        public uint last_login_time { get; set; }
        public int server_id { get; set; }
        public string? icon { get; set; }
    }
}
